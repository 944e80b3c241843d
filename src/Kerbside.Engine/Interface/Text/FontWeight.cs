namespace Kerbside.Engine.Interface;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,

    /// <summary>Bold with a thickened outline, for headlines and large numbers.</summary>
    Heavy,
}
