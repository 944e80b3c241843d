using Kerbside.Game.Core;

namespace Kerbside.Game.Gameplay;

/// <summary>Small pieces of a drive's state that belong to no screen.</summary>
public sealed class GameplayManager : Component
{
    public static GameplayManager Instance = null!;

    /// <summary>The last gate that the player reached while it was not bought.</summary>
    public PropertyGate? currentPropertyGate;

    public Vector3 savedVelocity;

    public bool IsInitialized { get; private set; }

    /// <summary>The part of the map whose loading was last reported.</summary>
    public SceneObject? LoadedGridPart { get; private set; }

    public bool IsGridLoaded { get; private set; }

    /// <summary>Counts a paint job of an item; the first one only creates the counter.</summary>
    public static void SetPaintCount(string itemId) =>
        Preferences.SetInt(itemId, Preferences.Has(itemId) ? Preferences.GetInt(itemId) + 1 : 0);

    public static int GetPaintCount(string itemId)
    {
        if (!Preferences.Has(itemId))
        {
            Preferences.SetInt(itemId, 0);
        }

        return Preferences.GetInt(itemId);
    }

    public void Init() => IsInitialized = true;

    public void OnSceneGridLoadCompleted(SceneObject part, int x, int y)
    {
        LoadedGridPart = part;
        IsGridLoaded = true;
    }

    public void KillAllTweens(int ignored) => Tween.StopAll();

    /// <summary>Frees the car from whatever was holding it.</summary>
    public void ClearFreezeTruck()
    {
        if (GameManager.currentCarObject?.Get<Body>() is { } body)
        {
            body.Frozen = Freeze.None;
            body.IsKinematic = false;
            body.Velocity = savedVelocity;
        }
    }

    protected override void OnCreate() => Instance = this;
}
