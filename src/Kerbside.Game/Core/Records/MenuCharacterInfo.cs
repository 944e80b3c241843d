namespace Kerbside.Game.Core;

/// <summary>A character's card in the garage. The price is in diamonds when <paramref name="diamondPrice"/> is set.</summary>
[Shared]
public sealed record MenuCharacterInfo(
    string id, string characterName, string birthDate, string biography, int price, bool diamondPrice);
