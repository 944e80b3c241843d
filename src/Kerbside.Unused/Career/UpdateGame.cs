using Kerbside.Game.Garage;

namespace Kerbside.Unused.Career;

/// <summary>Migrates a save of the career layout. The live game does not call it.</summary>
public static class UpdateGame
{
    /// <summary>Copies every key of every player's cars to behind that player's name. Nothing is removed.</summary>
    public static void UpdateCareerCurrentCarBug()
    {
        string[] oldKeys = [.. Preferences.Keys];
        foreach (string player in TextArrays.Get(CareerKeys.PlayerNames))
        {
            List<string> numbers = TextArrays.Get(player + CareerKeys.CarNumbers);
            foreach (string car in TextArrays.Get(player + CareerKeys.CarIDs).Zip(numbers, string.Concat))
            {
                foreach (string key in oldKeys.Where(key => BelongsTo(car, key)))
                {
                    Copy(key, player + key);
                }

                foreach (string sticker in CareerKeys.WindowStickerIDs)
                {
                    Preferences.SetString(player + car + sticker, StockSave.NoSticker);
                }
            }
        }
    }

    // A suffix starts with a letter, which tells the first car of a model from the tenth.
    private static bool BelongsTo(string car, string key) =>
        key.Length > car.Length && key.StartsWith(car, StringComparison.Ordinal) && char.IsLetter(key[car.Length]);

    private static void Copy(string from, string to)
    {
        switch (Preferences.Peek(from))
        {
            case int whole:
                Preferences.SetInt(to, whole);
                break;
            case float number:
                Preferences.SetFloat(to, number);
                break;
            case string text:
                Preferences.SetString(to, text);
                break;
        }
    }
}
