using Kerbside.Game.Core;

namespace Kerbside.Unused.Unplaced;

/// <summary>A trigger that loads a small local scene beside the map, in place of some others.</summary>
public sealed class CityInsideSceneLoader : Component, ITriggerListener
{
    public string SceneName = "";
    public string[] CloseSceneNames = [];

    public void OnTriggerEnter(Collider other)
    {
        if (Stage.IsLoaded(SceneName) || SceneName == Preferences.GetString(PrefKeys.LastLocalScene))
        {
            return;
        }

        Array.ForEach(CloseSceneNames, Stage.Unload);
        Stage.LoadAsync(SceneName, LoadMode.Beside);
        Preferences.SetString(PrefKeys.LastLocalScene, SceneName);
    }

    protected override void OnCreate() => Preferences.SetString(PrefKeys.LastLocalScene, "");
}
