namespace Quillmoor.Desktop;

/// <summary>What the program tells its caller when it ends.</summary>
public static class ExitCodes
{
    public const int Ended = 0;

    /// <summary>The command line was wrong; the usage was printed.</summary>
    public const int Usage = 1;

    /// <summary>No display, or no OpenGL 3.3.</summary>
    public const int NoWindow = 2;

    /// <summary>The data folder cannot be written, or another copy holds it.</summary>
    public const int DataFolder = 3;
}
