/*
 * Plays two timelines side by side, with neither waiting for the other: OnStep counts physics
 * steps to page through the sprites, and the Anim2 routine swaps the logo panels by the clock and
 * then loads the menu scene. ShowFrame ties the sound and the end fade to single frames of the
 * flip-book.
 */
using Kerbside.Game.Core.Qel;

namespace Kerbside.Game.Core;

/// <summary>The splash: a flip-book, the logo sequence over it, and after three seconds the garage.</summary>
public sealed class SplashAnimation : QelPanel
{
    private const float LogoSeconds = 1f;
    private const float FinalLogoSeconds = 2f;
    private const int SoundFrame = 1;
    private const int EndFadeFrame = 50;

    // A frame is shown on every second physics step but the tenth: 20 frames a second.
    private const int StepsPerFrame = 2;
    private const int StepsPerRest = 10;

    public Sprite[] _imgSetVideo = [];
    public Image VideoPanel = null!;
    public Image LogoPanel = null!;
    public Image LogoPanelFade = null!;
    public Image _BGAnimPanel = null!;
    public SoundSource _splashAudioSource = null!;
    public Image _circle = null!;
    public Label _circleText = null!;
    public SceneObject finalLogo = null!;
    public SceneObject animLight = null!;
    public SceneObject videoEndFade = null!;

    private int steps;
    private int nextFrame;

    protected override void OnStart()
    {
        // The first sound of the game obeys the saved volumes too.
        GameSettings.Apply();
        StartRoutine(Anim2());
    }

    protected override void OnStep()
    {
        steps++;
        // Steps 2, 4, 6 and 8 show frames 0 to 3, step 10 rests and step 12 shows frame 4.
        if (steps % StepsPerFrame == 0 && steps % StepsPerRest != 0 && nextFrame < _imgSetVideo.Length)
        {
            ShowFrame(nextFrame++);
        }
    }

    private void ShowFrame(int frame)
    {
        VideoPanel.Sprite = _imgSetVideo[frame];
        if (frame == SoundFrame)
        {
            _splashAudioSource.Play();
        }

        // Frames count from 0, so the fade needs at least 51 sprites.
        if (frame == EndFadeFrame)
        {
            videoEndFade.Show();
        }

        if (frame == _imgSetVideo.Length - 1)
        {
            VideoPanel.Owner.Hide();
        }
    }

    private IEnumerator<Wait> Anim2()
    {
        LogoPanel.Owner.Show();
        LogoPanelFade.Owner.Show();
        yield return Wait.Seconds(LogoSeconds);

        _BGAnimPanel.Owner.Show();
        animLight.Show();
        LogoPanel.Owner.Hide();
        _circle.Owner.Show();
        _circleText.Owner.Show();
        finalLogo.Show();
        // Real time, unlike the first wait, so a pause of the game clock does not hold it up.
        yield return Wait.RealSeconds(FinalLogoSeconds);

        // Set before the load is awaited, so it already names the menu while the load runs.
        GameManager.currentScene = SceneNames.Menu;
        yield return Wait.For(Stage.LoadAsync(SceneNames.Menu));
    }
}
