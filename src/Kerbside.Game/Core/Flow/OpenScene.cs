namespace Kerbside.Game.Core;

/// <summary>All that the boot scene does: it asks for the splash.</summary>
public sealed class OpenScene : Component
{
    private const int SplashNumber = 1;

    protected override void OnStart() => StartRoutine(LoadYourAsyncScene(SplashNumber));

    private static IEnumerator<Wait> LoadYourAsyncScene(int number)
    {
        Stage.LoadAsync(number);
        yield return Wait.Frame;
    }
}
