using PlumoTools.Ui.Controls;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Screens;

/// <summary>A progress bar whose fill is a whole slab that grows, so that its end stays round.</summary>
public sealed class SlabProgressBar : ProgressBar
{
    public required UiRect FillRect { get; init; }

    protected override void UpdateComponents()
    {
        base.UpdateComponents();
        FillRect.AnchorMax = FillRect.AnchorMax with { X = Value };
        FillRect.Transform.SceneObject.Active = Value > 0;
    }
}
