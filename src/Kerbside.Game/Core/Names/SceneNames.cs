namespace Kerbside.Game.Core;

/// <summary>The scenes of the game. The regions are loaded beside <see cref="Game"/>.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Splash = "Splash";
    public const string Menu = "MenuScene";
    public const string Loader = "SceneLoader";
    public const string Game = "GameScene";

    public const string Port = "GameScene_Port";
    public const string Airport = "GameScene_Airport";
    public const string Offroad = "GameScene_Offroad";
    public const string Club1 = "GameScene_Club1";
    public const string Club2 = "GameScene_Club2";

    /// <summary>The garage of the career layout, which the live game does not have.</summary>
    public const string CareerGarage = "MainGarage";
}
