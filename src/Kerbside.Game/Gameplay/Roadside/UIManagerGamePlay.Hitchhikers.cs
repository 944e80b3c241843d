using Kerbside.Game.World;

namespace Kerbside.Game.Gameplay;

// The pick-up panel and the drop-off button.
public sealed partial class UIManagerGamePlay
{
    public CanvasGroup hitchHikerPanel = null!;
    public Button pickUpHitchhikerButton = null!;
    public Button dropOffHitchhikerButton = null!;

    /// <summary>The hitchhiker who rides along or is on the way to the car.</summary>
    public HitchhikerController? currentHitchHiker;

    public void OpenHitchHikerPanel(HitchhikerController hitchhiker)
    {
        hitchHikerPanel.Owner.Show();
        hitchHikerPanel.Alpha = 1f;
        pickUpHitchhikerButton.Clicked = () => PickUpHitchHiker(hitchhiker);
    }

    public void DeactiveHitchHikerPanel() => hitchHikerPanel.Owner.Hide();

    public void PickUpHitchHiker(HitchhikerController hitchhiker)
    {
        hitchhiker.ChangeState(HitchhikerController.CharacterState.walk);
        currentHitchHiker = hitchhiker;
        pickUpHitchhikerButton.Clicked = null;
        DeactiveHitchHikerPanel();
        dropOffHitchhikerButton.Owner.Show();
    }

    public void DropOffHitchHiker()
    {
        currentHitchHiker.IfExists()?.ChangeState(HitchhikerController.CharacterState.exitCar);
        currentHitchHiker = null;
        CloseDropOffHitchHikerButton();
    }

    public void CloseDropOffHitchHikerButton() => dropOffHitchhikerButton.Owner.Hide();

    /// <summary>A hitchhiker who falls or is run over rides with the player no longer.</summary>
    public void LoseHitchHiker(HitchhikerController hitchhiker)
    {
        if (currentHitchHiker == hitchhiker)
        {
            CloseDropOffHitchHikerButton();
            currentHitchHiker = null;
        }
    }
}
