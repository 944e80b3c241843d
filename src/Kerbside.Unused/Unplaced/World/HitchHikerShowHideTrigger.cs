namespace Kerbside.Unused.Unplaced;

/// <summary>Keeps a set of objects hidden until it is asked to show them.</summary>
public sealed class HitchHikerShowHideTrigger : Component
{
    public SceneObject?[] garage = [];

    public void SetActive(bool shown)
    {
        foreach (SceneObject? item in garage)
        {
            item.IfExists()?.Shown = shown;
        }
    }

    protected override void OnStart() => SetActive(false);
}
