namespace Kerbside.Engine.Storage;

/// <summary>What keeps the save from being written, as far as a player can do something about it.</summary>
public enum SaveFailure
{
    DiskFull,

    /// <summary>The folder is read-only, not the player's, or a file stands in its place.</summary>
    FolderNotWritable,

    /// <summary>Anything else the disk reports.</summary>
    Other,
}

/// <summary>Why the save in <paramref name="Folder"/> cannot be written now, and the system's own words for it.</summary>
public sealed record SaveProblem(SaveFailure Kind, string Folder, string Detail)
{
    // Error numbers as .NET gives them in HResult: the errno on Linux and macOS, a wrapped Win32 code on Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int NotAFolder = 20;
    private const int QuotaExceededOnLinux = 122;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>Tells what a failed write of the save in <paramref name="folder"/> means.</summary>
    public static SaveProblem Of(Exception failure, string folder) => new(KindOf(failure, folder), folder, failure.Message);

    private static SaveFailure KindOf(Exception failure, string folder) => failure switch
    {
        IOException { HResult: NoSpace or QuotaExceededOnLinux or DiskFullOnWindows or HandleDiskFullOnWindows } =>
            SaveFailure.DiskFull,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem or NotAFolder } =>
            SaveFailure.FolderNotWritable,
        _ when File.Exists(folder) => SaveFailure.FolderNotWritable,
        _ => SaveFailure.Other,
    };
}
