using Newtonsoft.Json;
using PlumoTools.Data;

namespace Quillmoor.Framework.Tests.Data.Save;

/// <summary>A second save object, whose writing can be made to fail.</summary>
internal sealed class Logbook : GameDataSingleton<Logbook>
{
    public int Entries { get; set; }

    [JsonIgnore]
    public bool IsTorn { get; set; }

    public string Cover => IsTorn ? throw new InvalidOperationException("The cover is torn.") : "blue";
}
