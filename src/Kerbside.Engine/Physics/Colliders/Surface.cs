namespace Kerbside.Engine.Physics;

/// <summary>What a collider is made of, as far as tyres, dust and sounds care.</summary>
public enum Surface
{
    Asphalt,
    Concrete,
    Dirt,
    Grass,
    Sand,
    Wood,
    Metal,
}
