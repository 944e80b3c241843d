/*
 * Joins the unused code's statics to the reset that runs before each test.
 */
using Kerbside.Unused;

namespace Kerbside.Tests;

public abstract partial class EngineTest
{
    static partial void ResetUnused() => UnusedStatics.Reset();
}
