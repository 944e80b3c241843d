namespace Kerbside.Game.Core;

/// <summary>The trigger of a street lamp. At night a real light replaces its painted pool as the player nears.</summary>
public sealed class SpotLights : Component
{
    public SpotType spotType;

    /// <summary>The painted pool of light on the ground.</summary>
    public SceneObject? groundMesh;

    /// <summary>The lamp's own light.</summary>
    public SceneObject? lightFar;

    public enum SpotType
    {
        SingleLight,
        SingleLightSingle,
        DoubleLight,
        DoubleLightsecond,
        SingleSmall,
        HighBeam,
    }
}
