namespace Kerbside.Game.Garage;

/// <summary>The values of <see cref="UIManagerMenu.lastPanel"/>: what the back key acts on.</summary>
public static class MenuPanels
{
    public const string Main = "mainMenu";
    public const string Quit = "quitpopup";
    public const string Drive = "drivePanel";
    public const string DailyLogin = "dailyLogin";
}
