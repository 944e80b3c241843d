namespace Kerbside.Assets.Modelling;

/// <summary>The faces of a box, so that those nobody sees can be left out. The front is towards +Z.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    All = Sides | Top | Bottom,
}
