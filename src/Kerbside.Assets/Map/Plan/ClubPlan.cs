namespace Kerbside.Assets.Map;

/// <summary>A club: a hollow building of the city, which its own scene furnishes while somebody is inside.</summary>
/// <param name="Door">The middle of the threshold, at floor height, facing in.</param>
public sealed record ClubPlan(string Name, string EnterCommand, Place Door)
{
    public const float Width = 32f;
    public const float Depth = 30f;
    public const float Height = 10f;
    public const float DoorWidth = 3f;
    public const float DoorHeight = 3.2f;

    /// <summary>The length of the passage from the door to the curtain behind which the room begins.</summary>
    public const float PassageDepth = 5f;

    public static readonly Color Velvet = Color.Hex(0x8E1B3A);

    /// <summary>Where somebody who leaves is put, on the pavement and facing the street.</summary>
    public Place Exit => Door.Moved(forward: -2.5f).Turned(180f);
}
