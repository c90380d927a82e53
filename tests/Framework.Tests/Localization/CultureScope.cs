using System.Globalization;

namespace Quillmoor.Framework.Tests.Localization;

/// <summary>Starts a test on a fresh run in a given device culture, and puts the thread's culture back after.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _saved = CultureInfo.CurrentCulture;

    public CultureScope(string deviceCulture)
    {
        Statics.Reset();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(deviceCulture);
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _saved;
        Statics.Reset();
    }
}
