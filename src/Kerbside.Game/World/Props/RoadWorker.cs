namespace Kerbside.Game.World;

/// <summary>A workman who either digs or, with his shovel put away, talks.</summary>
public sealed class RoadWorker : Component
{
    public const string Digging = "Digging";
    public const string Talking = "Talking";

    public bool digging;
    public SceneObject? shovel;
    public Animator? animator;

    protected override void OnStart()
    {
        animator?.Play(digging ? Digging : Talking);
        if (!digging)
        {
            shovel?.Hide();
        }
    }
}
