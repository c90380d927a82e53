using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Hero;

// The name the player types over the hero: the field shrinks to the name, and the name is kept on leaving.
public sealed partial class HeroScreen
{
    public const float DefaultPlayerNameWidth = 400;

    private const float BlankNameDelay = 0.1f;

    private bool _avoidPlayerNameChange;

    public required UiInputField PlayerName { get; init; }

    /// <summary>A hidden copy of the name, set in the field's type, that the field's width is measured by.</summary>
    public required UiText FakePlayerName { get; init; }

    /// <summary>The room the field keeps round the name, both sides together.</summary>
    public float PlayerNamePadding { get; init; }

    public float PlayerNameDefaultWidth { get; init; } = DefaultPlayerNameWidth;

    /// <summary>The field's width now.</summary>
    public float PlayerNameWidth => PlayerName.SceneObject.Require<UiRect>().SizeDelta.X;

    /// <summary>The field follows what is typed, and resizes to it.</summary>
    public void OnPlayerNameWasChanged(string value)
    {
        if (_avoidPlayerNameChange)
        {
            return;
        }

        FakePlayerName.Text = value;
        UpdatePlayerNameWidth();
    }

    /// <summary>As wide as the name, never wider than the default; the default while the field is blank.</summary>
    public void UpdatePlayerNameWidth()
    {
        var width = PlayerNameDefaultWidth;
        if (!string.IsNullOrWhiteSpace(PlayerName.Text))
        {
            width = MathF.Min(PlayerNameDefaultWidth, FakePlayerName.Measure(axis: 0).Preferred + PlayerNamePadding);
        }

        var rect = PlayerName.SceneObject.Require<UiRect>();
        rect.SizeDelta = rect.SizeDelta with { X = width };
        if (PlayerName.SceneObject.Get<LayoutHint>() is { } hint)
        {
            hint.PreferredSize = hint.PreferredSize with { X = width };
        }

        RebuildLayoutNow();
    }

    // What the player types is a name, not markup: a "<b>" in it is shown and measured as it stands.
    private void CreatePlayerName()
    {
        PlayerName.Label.RichTags = false;
        FakePlayerName.RichTags = false;
        PlayerName.Changed += OnPlayerNameWasChanged;
    }

    private void LoadPlayerName()
    {
        var name = Save.PlayerName;
        if (string.IsNullOrWhiteSpace(name))
        {
            Run(UpdateWidthLater());
            return;
        }

        _avoidPlayerNameChange = true;
        PlayerName.Text = name;
        FakePlayerName.Text = PlayerName.Text;
        _avoidPlayerNameChange = false;
        UpdatePlayerNameWidth();
    }

    private IEnumerator<Wait> UpdateWidthLater()
    {
        yield return Wait.RealSeconds(BlankNameDelay);
        UpdatePlayerNameWidth();
    }

    private void StorePlayerName() =>
        Save.PlayerName = string.IsNullOrWhiteSpace(PlayerName.Text) ? "" : PlayerName.Text;
}
