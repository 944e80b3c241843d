/*
 * Builds two vertical controls that are driven in different ways. AddSelector stores its arrows,
 * entry container and entry template in menu fields and leaves the entries to be created from
 * them. AddRimSizes stores nothing in the menu: it gathers its widgets in a RimSizeSelector
 * component and attaches that to its own rail.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Garage;

namespace Kerbside.Assets.Screens;

/// <summary>The two upright controls of the customise panel: the list of vinyls or rims, and the scale of rim sizes.</summary>
internal static class WorkshopLists
{
    /// <summary>
    /// Also bounds the space between the buttons: see the insets of the selector's window.
    /// </summary>
    private const float ButtonSize = 108f;

    /// <summary>The controller spaces the entries for plain dots; pictures need more room.</summary>
    private const float ListScale = 1.75f;

    public static void AddSelector(SceneObject panel, UIManagerMenu menu)
    {
        Image rail = panel.AddPanel("Selector").Sized(236f, 980f).At(Anchor.Left, Theme.Margin, 16f).Hidden();
        menu.selectorDotsParent = rail.Owner;
        menu.selectorUpArrow = rail.AddIconButton("SelectorUpButton", Icons.Up, menu.SelectorUpButton, ButtonSize, Theme.Raised)
            .At(Anchor.Top, 0f, 20f).WithKey(Key.Up, Key.W);
        menu.selectorDownArrow =
            rail.AddIconButton("SelectorDownButton", Icons.Down, menu.SelectorDownButton, ButtonSize, Theme.Raised)
            .At(Anchor.Bottom, 0f, 36f).WithKey(Key.Down, Key.S);

        // Added before the window, so that the entries are drawn over the highlight. No field
        // keeps it, so it stays in the middle of the rail.
        rail.AddImage("Marker", Theme.Accent.WithAlpha(0.25f), Plates.Rounded()).Sized(204f, 140f)
            .AddImage("Edge", Theme.Accent, Plates.Outline(width: 4f));
        // The insets clear the arrows: the upper one ends at 20 + 108 = 128 and the lower one at
        // 36 + 108 = 144, both within 156. That leaves 980 - 312 = 668 for entries.
        SceneObject window = rail.AddBox("Window").Stretched(0f, 156f, 0f, 156f);
        window.Add(new ClipMask { Softness = new Vector2(0f, 60f) });
        // Scaling a parent enlarges the spacing of the entries along with their size, so the
        // controller can keep working in its own units. An entry of 104 by 70 appears as 182 by
        // 122.5, which fits the 204 by 140 marker.
        SceneObject enlarged = window.AddBox("Enlarged").Sized(0f, 0f);
        enlarged.LocalScale = new Vector3(ListScale);
        menu.partSelectorDots = enlarged.AddBox("Dots").Sized(0f, 0f);
        // The button's face is the entry's own image, so the picture put there later also shows
        // the button's state.
        menu.selectorDot = Content.MakeTemplate("Dot", dot =>
        {
            ClickSound.AddTo(dot.Sized(104f, 70f));
            dot.Add(new Button { Face = dot.Add(new Image { KeepsAspect = true }) });
        });
    }

    public static void AddRimSizes(SceneObject view)
    {
        Image rail = view.AddPanel("RimSizeSelector").Sized(188f, 960f).At(Anchor.Right);
        rail.AddCaption("RIM SIZE").Across(Anchor.Top, 40f, y: 20f, margin: 12f);
        SceneObject scale = rail.AddBox("Scale").Sized(0f, 0f).At(0f, -10f);
        scale.AddImage("Track", Theme.Edge).Sized(6f, 480f);
        // Both buttons are made with a null action, as the selector receives the buttons
        // themselves.
        RimSizeSelector selector = new()
        {
            rightInset = Theme.Margin,
            increaseButton = scale.AddIconButton("RimSizeUp", Icons.Plus, null, ButtonSize, Theme.Raised).At(0f, 360f)
                .WithKey(Key.Right, Key.D),
            decreaseButton = scale.AddIconButton("RimSizeDown", Icons.Minus, null, ButtonSize, Theme.Raised).At(0f, -360f)
                .WithKey(Key.Left, Key.A),
            selectionMarker = scale.AddImage("Marker", Theme.Accent, Plates.Ring(0.1f)).Sized(52f, 52f).Rect(),
            sizeText = scale.AddTitle("", 42).Sized(48f, 52f).Untranslated(),
        };
        // Assigned after the initializer because HeightOf needs the finished selector object to
        // place each stop.
        selector.stops =
        [
            .. Enumerable.Range(RimSizeUtility.MinimumSize, RimSizeUtility.MaximumSize)
                .Select(size => scale.AddImage($"Stop{size}", Theme.Text, Plates.Disc).Sized(24f, 24f)
                    .At(0f, selector.HeightOf(size))),
        ];
        rail.Owner.Add(selector);
    }
}
