using Quillmoor.Engine.Graphics;

namespace PlumoTools.Ui.Hud;

/// <summary>The camera that screens are rendered for, found once among the loaded scenes.</summary>
public class UICamera : Component
{
    private static UICamera? _instance;

    static UICamera() => Statics.OnReset(() => _instance = null);

    public static UICamera? Instance => _instance.Exists() ? _instance : _instance = Stage.Find<UICamera>();

    public Camera? Camera { get; set; }

    protected override void OnCreate() => Camera ??= Get<Camera>();
}
