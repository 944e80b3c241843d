namespace Kerbside.Playtest.Scripting;

/// <summary>Makes a static method that takes the session and the rest of the line a word of the script language.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WordAttribute(string word) : Attribute
{
    public string Word => word;
}
