using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>What an info bubble shows: a title and a bold description by their text keys, and an icon.</summary>
public sealed class MessageInfoData
{
    public string NameKey { get; init; } = "";

    public string DescriptionKey { get; init; } = "";

    public UiSprite? Icon { get; init; }

    public float IconScale { get; init; } = 1;

    /// <summary>What the button of a <see cref="MessageInfoType.BaseButton"/> bubble does; none leaves it idle.</summary>
    public Action? ButtonAction { get; init; }

    /// <summary>While true the button's action is under way, and pressing it again does nothing.</summary>
    public Func<bool>? ButtonActionRunning { get; init; }
}
