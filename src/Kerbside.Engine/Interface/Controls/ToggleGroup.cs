namespace Kerbside.Engine.Interface;

/// <summary>Keeps at most one of the toggles below it on. A click never switches the chosen one off.</summary>
public sealed class ToggleGroup : Component
{
    internal IEnumerable<Toggle> Members => Owner.GetAllInChildren<Toggle>().Where(toggle => toggle.Group == this);
}
