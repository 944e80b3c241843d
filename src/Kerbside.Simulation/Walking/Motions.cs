namespace Kerbside.Simulation.Walking;

/// <summary>The names of the states and parameters of the animation graph that all people share.</summary>
public static class Motions
{
    /// <summary>The parameter of <see cref="Idle"/> and <see cref="Hitching"/>: 0 stands, 0.5 walks and 1 runs.</summary>
    public const string Speed = "Speed";

    public const string Idle = "Idle";
    public const string Hitching = "Hitching";
    public const string Jump = "Jump";
    public const string Fall = "Fall";

    // Pedestrians.
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Wait = "idle1";

    // On the spot.
    public const string Talking = "Talking";
    public const string Wave = "Wave";
    public const string Greet = "Greet";
    public const string Digging = "Digging";

    /// <summary>Also the name of its parameter, which chooses one of the four dances.</summary>
    public const string Dance = "Dance";

    // A passenger, from the door to the seat and out again.
    public const string EnterCar = "EnterCar";
    public const string SitCar = "SitCar";
    public const string Sitting = "Sitting";
    public const string ExitCar = "ExitCar";
    public const string Farewell = "Farewell";
    public const string Alighted = "Alighted";
}
