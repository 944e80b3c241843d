namespace Kerbside.Engine.Graphics;

/// <summary>The views at and below <paramref name="Root"/>, seen up to a distance in metres.</summary>
public sealed record DetailLevel(SceneObject Root, float UpTo);

/// <summary>Shows one of several versions of a thing, chosen by the camera's distance from this object.</summary>
public sealed class DetailGroup : Component
{
    /// <summary>Finest first. Beyond the last, nothing is shown.</summary>
    public DetailLevel[] Levels { get; set; } = [];

    /// <summary>The index of the level seen from a distance in metres, or -1.</summary>
    public int LevelAt(float distance)
    {
        for (int i = 0; i < Levels.Length; i++)
        {
            if (distance < Levels[i].UpTo)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Finds the levels' views again, after levels or views were added.</summary>
    public void FindViews()
    {
        for (int i = 0; i < Levels.Length; i++)
        {
            foreach (MeshView view in Levels[i].Root.GetAllInChildren<MeshView>())
            {
                view.Detail = (this, i);
            }
        }
    }

    protected override void OnEnable() => FindViews();

    protected override void OnStart() => FindViews();
}
