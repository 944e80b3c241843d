using Kerbside.Game.Core;

namespace Kerbside.Assets.Screens;

/// <summary>The plate that stays up while progress cannot be saved. Each screen puts it where no control stands.</summary>
internal static class SaveProblemNotice
{
    public const float Width = 1040f;
    public const float Height = 150f;

    private const float Badge = 96f;
    private const float TextLeft = 150f;
    private const float TextRight = 36f;

    /// <summary>Adds the notice, hidden, in the middle of the parent, and gives its plate to be placed.</summary>
    public static Image AddSaveNotice(this Entity parent)
    {
        SceneObject holder = parent.AddBox("SaveNotice");
        SaveNotice notice = holder.Add(new SaveNotice());

        // It is there to be read, never to be pressed, so taps and drags go through it.
        Image plate = holder.AddPanel("SaveProblem", Theme.Panel).Sized(Width, Height).Popping();
        plate.CatchesPointer = false;
        plate.AddImage("Warning", Theme.Red, Plates.Outline(Theme.PanelRadius, 4f));
        plate.AddBadge(Theme.Red, Badge).At(Anchor.Left, 28f).AddIcon(Icons.Warning, 58f, Theme.Ink);
        plate.AddTitle("PROGRESS CANNOT BE SAVED", 46).Stretched(left: TextLeft, 70f, right: TextRight, 18f)
            .Aligned(Anchor.Left);
        notice.reason = plate.AddText("", 30, Theme.Muted).Stretched(left: TextLeft, 20f, right: TextRight, 84f)
            .Aligned(Anchor.Left).Untranslated();
        notice.reason.Weight = FontWeight.Medium;
        notice.panel = plate.Owner.Hidden();
        return plate;
    }
}
