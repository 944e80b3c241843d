namespace Kerbside.Game.Garage;

// The panels of the lucky wheel and the daily login. They have no prizes, so no button of the garage leads to them.
public sealed partial class UIManagerMenu
{
    public SceneObject luckyWheelPanel = null!;
    public SceneObject dailyLoginPanel = null!;

    public void OpenLuckyWheelPanel()
    {
        mainParent.Hide();
        topBar.Hide();
        luckyWheelPanel.Group().FadeIn();
    }

    public void CloseLuckyWheelPanel()
    {
        luckyWheelPanel.Hide();
        topBar.Show();
        mainParent.Group().FadeIn();
    }

    public void OpenDailyLoginPanel()
    {
        dailyLoginPanel.Show();
        lastPanel = MenuPanels.DailyLogin;
    }

    public void CloseDailyLoginPanel()
    {
        dailyLoginPanel.Hide();
        lastPanel = MenuPanels.Main;
    }
}
