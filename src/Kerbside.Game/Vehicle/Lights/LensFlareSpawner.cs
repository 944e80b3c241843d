using Kerbside.Game.Core;

namespace Kerbside.Game.Vehicle;

/// <summary>A group of lamps: puts a flare on each child of its object.</summary>
public sealed class LensFlareSpawner : Component
{
    public const string FrontGroup = "FrontLights";
    public const string BrakeGroup = "BrakeLights";

    public SceneObject lensPrefab = null!;

    private LensFlareBrightness[]? flares;

    /// <summary>The flares in child order. They are made on first use, since a light may be switched before the start.</summary>
    public LensFlareBrightness[] lensFlare => flares ??= SpawnFlares();

    public void ShowFlares(bool shown)
    {
        foreach (LensFlareBrightness flare in lensFlare)
        {
            flare.Owner.Shown = shown;
        }
    }

    protected override void OnStart() => flares ??= SpawnFlares();

    private LensFlareBrightness[] SpawnFlares()
    {
        bool onDisplay = Stage.Active.Name == SceneNames.Menu && Owner.Name is FrontGroup or BrakeGroup;
        var spawned = new LensFlareBrightness[Owner.Children.Count];
        for (int i = 0; i < spawned.Length; i++)
        {
            SceneObject lamp = Owner.Children[i];
            SceneObject flare = lensPrefab.Spawn(lamp.Position, lamp.Rotation, lamp);
            flare.Shown = onDisplay;
            spawned[i] = flare.Require<LensFlareBrightness>();
        }

        return spawned;
    }
}
