namespace Quillmoor.Desktop.Tests;

/// <summary>The signals that ask a program to end, by their numbers on Linux.</summary>
public enum Signal
{
    Interrupt = 2,
    Terminate = 15,
}
