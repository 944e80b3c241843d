namespace Kerbside.Unused.Unplaced;

/// <summary>Keeps the pointer off the whole screen for a moment, with an invisible panel on top.</summary>
public sealed class CanvasBlockManager : Component
{
    private const float UsualBlockSeconds = 0.5f;

    public static CanvasBlockManager? instance;

    public SceneObject _blockPanel = null!;

    public void BlockCanvas(float duration = UsualBlockSeconds)
    {
        EnableBlockPanel();
        After(duration, DisableBlockPanel);
    }

    public void EnableBlockPanel() => _blockPanel.Show();

    public void DisableBlockPanel() => _blockPanel.Hide();

    protected override void OnCreate()
    {
        instance = instance.IfExists() ?? this;
        DisableBlockPanel();
    }
}
