#define MIRRORS
// A pane whose colour's alpha is its tint. It mirrors more, and hides more, the flatter it is seen.

void surface(inout Surface s)
{
    // What a pane mirrors is a small picture of the surroundings: read sharp, a thin bright tube in it breaks into
    // steps that look like a crack, so the pane reads it a little softened.
    s.gloss = 0.68;
    s.coat = 1.0;
    s.weather = 0.0;
}
