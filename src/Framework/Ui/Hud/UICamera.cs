using PlumoTools.Data;
using Quillmoor.Engine.Graphics;

namespace PlumoTools.Ui.Hud;

/// <summary>The camera that screens are rendered for, found once among the loaded scenes.</summary>
public class UICamera : Singleton<UICamera>
{
    public Camera? Camera { get; set; }

    protected override void OnCreate() => Camera ??= Get<Camera>();
}
