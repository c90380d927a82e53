/*
 * Builds a small HUD for tests and adds it to the lasting stage. The constructor makes the
 * buttons, level bar, shadow and two counters first, then hands them to a GameHudManager on the
 * root, and exposes the pieces for tests to read. Parts start with the host, so a caller needs a
 * running host beforehand and should step it once afterwards.
 */
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Hud;

namespace Quillmoor.Game.Tests.Screens.Hud;

/// <summary>A small HUD as the boot scene holds one: a canvas, a counter per currency on a canvas of its own.</summary>
internal sealed class HudStage
{
    /// <summary>
    /// Vertical position of the Money counter; Bucks sits 150 lower, at 1650.
    /// </summary>
    public const float CounterTop = 1800;

    public HudStage()
    {
        var root = Stage.Lasting.Add(new SceneObject("Hud"));
        var canvas = root.AddChild(UiCanvas.CreateScreen("Canvas"));
        Settings = Button(canvas, "Settings");
        Pause = Button(canvas, "Pause");
        LevelBar = canvas.AddChild(new SceneObject("Level bar").With(new UiRect()));
        Money = Counter(root, "Money", CounterTop);
        Bucks = Counter(root, "Bucks", CounterTop - 150);
        // The same image object is both the shadow's reference and a component of the node below,
        // so the two cannot drift apart.
        var shadow = new UIShadow { Shadow = new UiImage() };
        canvas.AddChild(new SceneObject("Shadow").With(new UiRect(), shadow.Shadow, shadow));
        // The manager goes in last because its initialiser needs the finished parts. Definitions
        // and controls list the currencies in the same order.
        Manager = root.Add(new GameHudManager
        {
            Shadow = shadow,
            CurrencyDefinitions = [new CurrencyDefinition("Money", null), new CurrencyDefinition("Bucks", null)],
            CurrencyControls = [Money, Bucks],
            SettingButton = Settings,
            PauseButton = Pause,
            LevelProgressBar = LevelBar,
        });
    }

    public GameHudManager Manager { get; }

    public PlumoButton Settings { get; }

    public PlumoButton Pause { get; }

    public SceneObject LevelBar { get; }

    public CurrencyControl Money { get; }

    public CurrencyControl Bucks { get; }

    /// <summary>
    /// Makes a tappable node: the rectangle gives it its area of 140 units and the image something
    /// to draw.
    /// </summary>
    internal static PlumoButton Button(SceneObject canvas, string name)
    {
        var button = new PlumoButton();
        canvas.AddChild(new SceneObject(name).With(new UiRect().Place(new Vector2(0, 1), new Vector2(140)),
            new UiImage(), button));
        return button;
    }

    internal static CurrencyControl Counter(SceneObject root, string name, float top)
    {
        // A canvas per counter lets one counter be raised above the rest without moving the
        // others.
        var canvas = root.AddChild(UiCanvas.CreateScreen(name, CurrencyControl.DefaultSorting));
        var node = canvas.AddChild(new SceneObject("Counter").With(
            new UiRect().Place(Vector2.Zero, new Vector2(300, 100), new Vector2(700, top))));
        var icon = new UiImage();
        // Icon and amount are the first two children of the counter, in that order; tests that
        // pick out flying coins skip exactly these two.
        node.AddChild(new SceneObject("Icon").With(new UiRect().Place(new Vector2(0.5f), new Vector2(100)), icon));
        var text = new UiText();
        node.AddChild(new SceneObject("Amount").With(new UiRect(), text));
        var value = new UIIntTextValue { Text = text };
        var control = new CurrencyControl
        {
            Icon = icon,
            Value = value,
            Root = node.Require<UiRect>(),
            ChildCanvas = canvas.Require<UiCanvas>(),
        };
        // Value and control join the node once their references are filled in, since the control
        // needs the rectangle and both children.
        node.With(value, control);
        return control;
    }
}
