namespace Kerbside.Assets.Cars;

internal sealed partial class Bodywork
{
    private void Dress()
    {
        float x = shape.HalfWidth * 0.66f;
        HeadLamp = wholeLower.At(Sketch.Front, new(x, shape.Deck.Nose - 0.08f)).Position;
        TailLamp = wholeLower.At(Sketch.Rear, new(x, shape.Deck.Tail - 0.16f)).Position;
        Lay(lower, Sketch.Front, Disc(new(x, HeadLamp.Y), 0.08f), Finish.Lens);
        Lay(lower, Sketch.Rear, Disc(new(x, TailLamp.Y), 0.08f), Finish.RedLed);
        Sink(Sketch.Front, Soft(Rect(-0.1f, shape.Sill + 0.08f, 0.5f, shape.Sill + 0.28f), 0.04f), 0.04f, Finish.Void, Finish.Black);
        _ = wholeUpper;
    }
}
