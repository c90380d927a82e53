using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Images;

/// <summary>A graphic that draws nothing and only catches the pointer over its rectangle.</summary>
public sealed class RaycastTargetArea : UiGraphic
{
    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
    }
}
