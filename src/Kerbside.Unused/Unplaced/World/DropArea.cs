namespace Kerbside.Unused.Unplaced;

/// <summary>Where a load is to be left. It settles on the ground once that has had time to load.</summary>
public sealed class DropArea : Component
{
    private const float SettleSeconds = 10f;
    private const float ReachMetres = 10f;

    public SceneObject? dropAreaArrow;

    public static DropArea? Instance { get; internal set; }

    public void SetActiveArrow() => dropAreaArrow?.Show();

    public void SetPassiveArrow() => dropAreaArrow?.Hide();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => After(SettleSeconds, Settle);

    private void Settle()
    {
        if (Rays.Cast(Owner.Position, -Vector3.UnitY, ReachMetres, out RayHit hit))
        {
            Owner.Position = hit.Point;
        }
    }
}
