namespace Kerbside.Game.Vehicle;

/// <summary>The ends of a character's limbs, for whatever is put into their hands or under their feet.</summary>
public sealed class CharacterAnimations : Component
{
    public SceneObject leftHand = null!;
    public SceneObject rightHand = null!;
    public SceneObject leftFoot = null!;
    public SceneObject rightFoot = null!;
}
