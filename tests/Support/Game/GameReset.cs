using Kerbside.Assets;

namespace Kerbside.Tests;

public abstract partial class EngineTest
{
    static partial void ResetGame()
    {
        GameContent.Reset();
        ResetUnused();
    }

    /// <summary>Resets the statics of the code that the live game leaves out, in the project that tests it.</summary>
    static partial void ResetUnused();
}
