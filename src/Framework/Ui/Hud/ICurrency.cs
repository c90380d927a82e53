using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Hud;

/// <summary>A currency as the interface shows it.</summary>
public interface ICurrency
{
    string Name { get; }

    /// <summary>The picture beside its amounts.</summary>
    IPainting? Icon { get; }
}
