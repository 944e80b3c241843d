namespace Kerbside.Unused.Unplaced;

/// <summary>Rewrites the whole number in its label as thousands: 25000 becomes "25K".</summary>
public sealed class NumberFormat : Component
{
    protected override void OnStart()
    {
        if (Get<Label>() is { } label && int.TryParse(label.Text, out int number))
        {
            label.Text = NumberFloatManager.NumberFix(number);
        }
    }
}
