namespace Kerbside.Game.Core;

/// <summary>The player's two balances. Every purchase goes through <see cref="TryPay"/>, so neither drops below zero.</summary>
public static class Wallet
{
    public static int Cash => Balance(inDiamonds: false);

    public static int Diamonds => Balance(inDiamonds: true);

    public static bool CanPay(int price, bool inDiamonds = false) => price >= 0 && Balance(inDiamonds) >= price;

    /// <summary>Takes the price when the balance covers it, and says whether it did.</summary>
    public static bool TryPay(int price, bool inDiamonds = false)
    {
        if (!CanPay(price, inDiamonds))
        {
            return false;
        }

        Preferences.AddInt(Key(inDiamonds), -price);
        return true;
    }

    public static void Earn(int amount, bool inDiamonds = false) =>
        Preferences.SetInt(Key(inDiamonds), (int)Math.Clamp((long)Balance(inDiamonds) + amount, 0, int.MaxValue));

    private static int Balance(bool inDiamonds) => Math.Max(0, Preferences.GetInt(Key(inDiamonds)));

    private static string Key(bool inDiamonds) => inDiamonds ? PrefKeys.Diamond : PrefKeys.Cash;
}
