/*
 * Holds the graphics levels and picks one from a machine's memory and GPU name. Detect only
 * returns its choice and saves nothing; Saved reads the stored level.
 */
using System.Text.RegularExpressions;

namespace Kerbside.Game.Core;

/// <summary>The four graphics levels, and which of them suits a machine.</summary>
public static partial class GraphicsLevels
{
    public const int Low = 1;
    public const int Default = 2;
    public const int High = 3;
    public const int Ultra = 4;

    private const int FirstFlagshipAdreno = 730;

    /// <summary>The level in the save, brought within the four.</summary>
    public static int Saved => Math.Clamp(Preferences.GetInt(PrefKeys.CurrentGraphicsLevel, Default), Low, Ultra);

    /// <summary>
    /// The arms are tried in order, so a flagship GPU wins whatever the memory. Otherwise 12000
    /// gives Ultra, 6000 High, 3500 Default and 2000 Low, while zero or less falls to Default.
    /// </summary>
    public static int Detect(int memoryMegabytes, string? gpuName) => memoryMegabytes switch
    {
        _ when IsFlagshipGpu(gpuName) => Ultra,
        > 9999 => Ultra,
        >= 4000 => High,
        > 0 and < 3000 => Low,
        _ => Default,
    };

    /// <summary>
    /// The match is case-sensitive. "Adreno (TM) 740" yields 740 and passes, 650 does not, and a
    /// name without a number fails to parse and counts as no flagship.
    /// </summary>
    public static bool IsFlagshipGpu(string? gpuName) =>
        gpuName is not null
        && (gpuName.Contains("Immortalis", StringComparison.Ordinal)
            || gpuName.Contains("Xclipse", StringComparison.Ordinal)
            || (int.TryParse(AdrenoModel().Match(gpuName).Groups[1].Value, out int model) && model >= FirstFlagshipAdreno));

    [GeneratedRegex(@"Adreno\D*(\d+)")]
    private static partial Regex AdrenoModel();
}
