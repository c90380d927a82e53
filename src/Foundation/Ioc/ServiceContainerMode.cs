namespace Corvane.Ioc;

/// <summary>How the container guards itself. It may be called from any thread.</summary>
public enum ServiceContainerMode
{
    RuntimeMultiThread = 0,
}
