using Kerbside.Game.Core;

namespace Kerbside.Game.Garage;

// The grid of languages. It is laid out from the list of codes the first time it is opened.
public sealed partial class UIManagerMenu
{
    private const float LangTextInset = 16f;

    private static readonly Color LangNormal = new(0.2f, 0.22f, 0.26f);
    private static readonly Color LangSelected = new(0.18f, 0.65f, 0.23f);
    private static readonly Color LangBackdrop = new(0f, 0f, 0f, 0.85f);
    private static readonly Color LangWindow = new(0.1f, 0.11f, 0.13f, 0.98f);

    /// <summary>The shape of the popup's window and buttons; without one they are plain rectangles.</summary>
    public Sprite? languagePlate;

    private readonly List<(string Code, Image Plate)> languageButtons = [];
    private SceneObject? languagePopup;
    private Label? languageTitle;
    private Label? languageCloseText;

    public void LanguageButton()
    {
        languagePopup ??= BuildLanguagePopup();
        RefreshLanguagePopup();
        languagePopup.SiblingIndex = int.MaxValue;
        languagePopup.Show();
    }

    public void CloseLanguagePopup() => languagePopup?.Hide();

    /// <summary>A text that fills its parent. The scene's localisation leaves it alone.</summary>
    private static Label MakeLangText(SceneObject parent, string name, string text, int size)
    {
        SceneObject item = new(name, parent);
        item.Rect().Stretch(LangTextInset, 0f, LangTextInset, 0f);
        item.Add(new LocText { skip = true });
        return item.Add(new Label { Text = text, FontSize = size, Color = Color.White });
    }

    private static void PlaceInPopup(Component piece, Vector2 position, Vector2 size)
    {
        piece.Rect().Pin(Anchor.Centre, position);
        piece.Rect().Size = size;
    }

    private Image MakeLangButton(SceneObject parent, string name, Vector2 position, Vector2 size, Action click)
    {
        Image plate = new SceneObject(name, parent).Add(new Image { Sprite = languagePlate, Color = LangNormal });
        PlaceInPopup(plate, position, size);
        plate.Owner.Add(new Button { Face = plate, Clicked = click });
        return plate;
    }

    private SceneObject BuildLanguagePopup()
    {
        SceneObject popup = new("LanguagePopup", rootCanvas) { Shown = false };
        popup.Add(new Image { Color = LangBackdrop }).Rect();
        popup.Add(new Button { Clicked = CloseLanguagePopup });

        // Being a control, the window keeps a click between its buttons from reaching the backdrop.
        SceneObject window = new("Window", popup);
        window.Add(new Image { Sprite = languagePlate, Color = LangWindow });
        PlaceInPopup(window.Add<Control>(), Vector2.Zero, new Vector2(1500f, 1000f));
        languageTitle = MakeLangText(window, "Title", "", 72);
        PlaceInPopup(languageTitle, new Vector2(0f, 400f), new Vector2(1300f, 100f));

        LanguageGrid grid = LanguageGrid.For(Loc.Codes.Length);
        List<Label> names = [];
        foreach ((int index, string code) in Loc.Codes.Index())
        {
            Image plate =
                MakeLangButton(window, "Lang_" + code, grid.PlaceOf(index), grid.ButtonSize, () => OnLanguagePicked(code));
            Label name = MakeLangText(plate.Owner, "Text", Loc.Names[index], 48);
            name.Wraps = true;
            names.Add(name);
            languageButtons.Add((code, plate));
        }

        // A long name takes two lines, and every name the size at which the longest fits, so that none looks smaller.
        int fitted = (int)names.Min(name => name.FittedFontSize);
        names.ForEach(name => name.FontSize = fitted);

        Image close = MakeLangButton(window, "CloseButton", new Vector2(0f, -420f), new Vector2(500f, 110f), CloseLanguagePopup);
        close.Owner.Add(new KeyShortcut { Key = Key.Escape });
        languageCloseText = MakeLangText(close.Owner, "Text", "", 60);
        popup.SetLayerOfTree(rootCanvas.Layer);
        return popup;
    }

    private void RefreshLanguagePopup()
    {
        foreach ((string code, Image plate) in languageButtons)
        {
            plate.Color = code == Loc.Language ? LangSelected : LangNormal;
        }

        languageTitle?.Text = Loc.T("LANGUAGE");
        languageCloseText?.Text = Loc.T("CLOSE");
    }
}
