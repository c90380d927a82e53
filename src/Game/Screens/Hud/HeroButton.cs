/*
 * Keeps the badge in step with the save's count of newly collected items. Creation, enabling and
 * the save's event lead to OnNewInventoryItemCountChange, which first binds to the current save,
 * then sets ShowBadge from its count; the setter starts the fade. The subscription is held only
 * while the component is enabled.
 */
using PlumoTools.Data;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Animation;

namespace Quillmoor.Game.Screens.Hud;

/// <summary>The HUD's hero button, whose alert badge shows while collected items wait to be seen.</summary>
public sealed class HeroButton : Component
{
    public const float BadgeSeconds = 0.2f;

    private readonly Action _itemsChanged;
    private GameSaveData? _save;

    public HeroButton() => _itemsChanged = OnNewInventoryItemCountChange;

    public required UiGroup CanvasBadge { get; init; }

    public bool ShowBadge
    {
        get;
        set
        {
            // A count going from 3 to 4 leaves the value true, and returning here keeps the fade
            // from playing again.
            if (field == value)
            {
                return;
            }

            field = value;
            Tween.Kill(CanvasBadge);
            if (value)
            {
                CanvasBadge.ShowCanvasGroup(delay: BadgeSeconds, BadgeSeconds, animated: true);
            }
            else
            {
                CanvasBadge.HideCanvasGroup(delay: 0, BadgeSeconds, animated: true);
            }
        }
    }

    public void OnNewInventoryItemCountChange()
    {
        Bind();
        if (_save is not null)
        {
            ShowBadge = _save.NewCollectedItemsCount > 0;
        }
    }

    protected override void OnCreate()
    {
        // Matches the initial false of ShowBadge, whose setter ignores an equal value and so would
        // not hide the badge itself.
        CanvasBadge.Alpha = 0;
        CanvasBadge.Transform.LocalScale = Vector3.Zero;
        OnNewInventoryItemCountChange();
    }

    protected override void OnEnable() => OnNewInventoryItemCountChange();

    protected override void OnDisable()
    {
        if (_save is not null)
        {
            _save.NewInventoryItemCountChange -= _itemsChanged;
            _save = null;
        }
    }

    protected override void OnDestroy() => Tween.Kill(CanvasBadge);

    /// <summary>Listens to the save in use; it may come after the HUD, and is not loaded here.</summary>
    private void Bind()
    {
        var save = PlumoGameSaveData.Instance as GameSaveData;
        if (ReferenceEquals(save, _save) || !Enabled)
        {
            return;
        }

        // Lets go of the previous save first, so that a replaced one no longer drives the badge.
        OnDisable();
        _save = save;
        save?.NewInventoryItemCountChange += _itemsChanged;
    }
}
