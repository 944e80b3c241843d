/*
 * Shows one character beside the car and lets the player browse the others in a view with its own
 * camera place. The arrows set a direction, UpdateShowingCharacter_character turns it into a new
 * index, and SpawnMenuCharacter_character replaces the model and refreshes the texts, price state
 * and arrows. Browsing changes only what is on show; leaving with the back button spawns the saved
 * choice again. The index, the id and the spawned object describe the same character, so they
 * should change together through the spawn method.
 */
using Kerbside.Game.Core;
using Kerbside.Game.Vehicle;
using Kerbside.Simulation.Walking;

namespace Kerbside.Game.Garage;

// The character beside the car, and the view in which characters are browsed.
public sealed partial class UIManagerMenu
{
    /// <summary>
    /// Records are looked up by id and not by position, so this list and menuCharacterNames need
    /// not have the same order or length.
    /// </summary>
    public List<MenuCharacterInfo> menuCharacterInfoList = CharacterCatalog.CreateRecords();
    public List<string> menuCharacterNames = CharacterCatalog.CreateRecords().ConvertAll(record => record.id);
    /// <summary>
    /// A zero-based index into menuCharacterNames; the label adds 1 to it.
    /// </summary>
    public int currentCharacterNumber_character;

    /// <summary>-1 or 1: the last arrow that was pressed.</summary>
    public int currentCharacterDirection_character;

    /// <summary>The character on show, who need not be the chosen one.</summary>
    public string currentCharacterID_character = CharacterCatalog.DefaultId;

    /// <summary>
    /// Owned by this menu: the next spawn destroys it, so others should not hold on to it.
    /// </summary>
    public SceneObject? currentCharacterObject_character;

    /// <summary>The character stands at the first.</summary>
    public List<SceneObject> characterSpawnPointList = [];

    public SceneObject characterParent = null!;
    public Button leftArrow_character = null!;
    public Button rightArrow_character = null!;
    public Label characterNameText = null!;
    public Label characterBirthDateText = null!;
    public Label characterBiographyText = null!;
    public Label characterNumberText = null!;
    public Image characterPortrait = null!;
    public Image? playerIcon;

    public SceneObject characterCameraPosition = null!;
    public float characterCameraMoveDuration = 0.6f;
    public Vector3 mainCameraOriginalPosition;
    public Quaternion mainCameraOriginalRotation;
    /// <summary>
    /// Keeps the back button from sending the camera to a place that was never recorded.
    /// </summary>
    public bool mainCameraOriginalTransformStored;

    /// <summary>
    /// The position half of the latest camera move, kept so that CharacterButton can tell whether
    /// the camera is still travelling. The turn runs for the same time and is not tracked.
    /// </summary>
    private Tween? characterCameraMove;

    public static string NormalizeCharacterID(string? id) => CharacterCatalog.Normalize(id);

    public void CharacterButton()
    {
        characterParent.Group().FadeIn();
        carSelectPanel.Hide();
        playerIconParent.Hide();
        performanceBarsParent.Hide();

        // A camera that is still on its way back is not at its place in the garage yet.
        if (characterCameraMove is not { IsDone: false })
        {
            (mainCameraOriginalPosition, mainCameraOriginalRotation) = (mainCamera.Owner.Position, mainCamera.Owner.Rotation);
        }

        mainCameraOriginalTransformStored = true;
        MoveCameraTo(characterCameraPosition.Position, characterCameraPosition.Rotation);
        currentMenu = MenuViews.Character;
        Greet();
    }

    public void CharacterBackButton()
    {
        carSelectPanel.Group().FadeIn();
        characterParent.Hide();
        playerIconParent.Show();
        performanceBarsParent.Show();
        // Drops a character that was only being looked at and brings back the chosen one.
        ShowSelectedCharacter();
        if (mainCameraOriginalTransformStored)
        {
            MoveCameraTo(mainCameraOriginalPosition, mainCameraOriginalRotation);
            currentMenu = MenuViews.Garage;
        }
    }

    public void LeftArrow_character() => BrowseCharacters(-1);

    public void RightArrow_character() => BrowseCharacters(1);

    public void UpdateShowingCharacter_character()
    {
        if (menuCharacterNames.Count == 0)
        {
            Log.Warning("No menu character names have been added to menuCharacterNames.");
            return;
        }

        // Clamped, so an arrow at either end stays put: index 0 with direction -1 gives 0, and
        // with 23 names index 22 with direction 1 gives 22.
        int number =
            Math.Clamp(currentCharacterNumber_character + currentCharacterDirection_character, 0, menuCharacterNames.Count - 1);
        // At an end the model is left standing, without a new spawn or greeting. If no model
        // exists yet, the same index goes on to be spawned.
        if (number == currentCharacterNumber_character && currentCharacterObject_character.Exists())
        {
            SetActiveCharacterArrows_character();
            return;
        }

        currentCharacterNumber_character = number;
        // The index must be set before this call, which uses it for the number label and the
        // arrows.
        SpawnMenuCharacter_character(menuCharacterNames[number]);
        Greet();
    }

    public void SetActiveCharacterArrows_character()
    {
        // With an empty list both arrows go dark, since 0 < -1 fails for the right one as well.
        leftArrow_character.Interactable = currentCharacterNumber_character > 0 && menuCharacterNames.Count > 0;
        rightArrow_character.Interactable = currentCharacterNumber_character < menuCharacterNames.Count - 1;
    }

    /// <summary>
    /// Both ids are normalized and compared without regard to case, so a bare number also finds its
    /// record. Gives null when there is none, and callers have to handle that.
    /// </summary>
    private MenuCharacterInfo? GetCharacterInfo(string id) => menuCharacterInfoList.Find(
        info => NormalizeCharacterID(info.id).Equals(NormalizeCharacterID(id), StringComparison.OrdinalIgnoreCase));

    private void BrowseCharacters(int direction)
    {
        currentCharacterDirection_character = direction;
        UpdateShowingCharacter_character();
    }

    private void ShowSelectedCharacter()
    {
        // IndexOf needs an exact match with the normalized SelectedId, so the names are brought to
        // the same form first. A choice that is not in the list gives -1, which becomes the first
        // character.
        menuCharacterNames = menuCharacterNames.ConvertAll(NormalizeCharacterID);
        currentCharacterNumber_character = Math.Max(0, menuCharacterNames.IndexOf(CharacterCatalog.SelectedId));
        // An empty list yields null here, which the spawn method turns into the default id.
        SpawnMenuCharacter_character(menuCharacterNames.ElementAtOrDefault(currentCharacterNumber_character));
    }

    private void SpawnMenuCharacter_character(string? id)
    {
        id = currentCharacterID_character = NormalizeCharacterID(id);
        // At least one spawn point must be set, or this index throws.
        SceneObject spot = characterSpawnPointList[0];
        currentCharacterObject_character.IfExists()?.Destroy();
        currentCharacterObject_character = Content.Require<SceneObject>(ContentPaths.Character(id))
            .Spawn(spot.Position, spot.Rotation);
        // These steps read the id, the object and the index, so they come after all three are in
        // place.
        AdoptShownCharacter();
        UpdateCharacterInformation_character(id);
        UpdateCharacterPurchaseState_character();
        SetActiveCharacterArrows_character();
    }

    /// <summary>
    /// Makes the model on show the character manager's current one, owned or not; nothing is saved
    /// here. A missing icon leaves the earlier pictures in place.
    /// </summary>
    private void AdoptShownCharacter()
    {
        CharacterManager.Instance.IfExists()?.currentCharacter = currentCharacterObject_character?.Get<CharacterPrefab>();
        if (Content.Load<Sprite>(ContentPaths.CharacterIcon(currentCharacterID_character)) is { } icon)
        {
            characterPortrait.Sprite = icon;
            playerIcon?.Sprite = icon;
        }
    }

    private void UpdateCharacterInformation_character(string id)
    {
        MenuCharacterInfo? info = GetCharacterInfo(id);
        if (info is null)
        {
            Log.Warning($"No character information found for character ID {id}.");
        }

        // Without a record the id stands in for the name, so the view still shows which character
        // is missing its data.
        characterNameText.Text = info?.characterName.ToUpperInvariant() ?? id;
        Loc.Show(characterBirthDateText, info?.birthDate ?? "Unknown");
        Loc.Show(characterBiographyText, info?.biography ?? "");
        characterNumberText.Text = $"{currentCharacterNumber_character + 1} / {menuCharacterNames.Count}";
    }

    private void Greet() => currentCharacterObject_character.IfExists()?.Get<Animator>()?.SetTrigger(Motions.Greet);

    private void MoveCameraTo(Vector3 position, Quaternion rotation)
    {
        // Stops a move that is still running, so that two moves do not pull the camera to
        // different places.
        Tween.StopOn(mainCamera.Owner);
        characterCameraMove = mainCamera.Owner.MoveTo(position, characterCameraMoveDuration).Eased(Ease.InOutCubic);
        mainCamera.Owner.TurnTo(rotation, characterCameraMoveDuration).Eased(Ease.InOutCubic);
    }
}
