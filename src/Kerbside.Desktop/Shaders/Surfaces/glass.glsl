#define MIRRORS
// A pane whose colour's alpha is its tint. It mirrors more, and hides more, the flatter it is seen.

void surface(inout Surface s)
{
    s.gloss = 0.97;
    s.coat = 1.0;
    s.weather = 0.0;
}
