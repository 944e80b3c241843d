using Kerbside.Simulation.Walking;

namespace Kerbside.Game.World;

/// <summary>A workman who either digs or, with his shovel put away, talks.</summary>
public sealed class RoadWorker : Component
{
    public bool digging;
    public SceneObject? shovel;
    public Animator? animator;

    protected override void OnStart()
    {
        animator?.Play(digging ? Motions.Digging : Motions.Talking);
        if (!digging)
        {
            shovel?.Hide();
        }
    }
}
