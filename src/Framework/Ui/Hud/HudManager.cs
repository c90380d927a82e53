using PlumoTools.Data;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Hud;

/// <summary>
/// The overlay that stays while locations and screens come and go: its canvas and roots, a counter for each
/// currency and the transit shadow. The game's own HUD derives from it.
/// </summary>
public class HudManager : PolymorphicComponentSingleton<HudManager>
{
    private const float ShadowHold = 0.2f;

    /// <summary>The HUD among the loaded scenes, which must hold one.</summary>
    /// <exception cref="NullReferenceException">No HUD is loaded.</exception>
    public static HudManager Instance => GetInstanceOnScene<HudManager>(allowNull: false)!;

    public UiCanvas? Canvas { get; init; }

    public UiRect? RootTransform { get; init; }

    public UiRect? OverlayRootTransform { get; init; }

    /// <summary>By currency index, paired one to one with <see cref="CurrencyControls"/>.</summary>
    public IReadOnlyList<CurrencyDefinition> CurrencyDefinitions { get; init; } = [];

    public IReadOnlyList<CurrencyControl> CurrencyControls { get; init; } = [];

    public required UIShadow Shadow { get; init; }

    /// <exception cref="ArgumentOutOfRangeException">No currency has that index.</exception>
    public CurrencyDefinition GetCurrencyDefinition(int idx) => At(CurrencyDefinitions, idx);

    /// <exception cref="ArgumentOutOfRangeException">No currency has that index.</exception>
    public CurrencyControl GetCurrencyControl(int idx) => At(CurrencyControls, idx);

    public void ShowTransitShadow(Action? callback = null, float delay = 0) =>
        Shadow.Show(callback, delay, ShadowHold);

    public void HideTransitShadow(Action? callback = null, float delay = 0) => Shadow.Hide(callback, delay);

    public void EnableTransitShadow(bool enable) => Shadow.Enable(enable);

    /// <summary>Sets every counter to 0 with its currency's icon. Overrides call the base first.</summary>
    protected override void OnCreate()
    {
        if (CurrencyDefinitions.Count != CurrencyControls.Count)
        {
            Log.Error("HUD Manager: Wrong currencies setup. Each definition should be paired with a control!");
            return;
        }

        for (var i = 0; i < CurrencyDefinitions.Count; i++)
        {
            CurrencyControls[i].Init(CurrencyDefinitions[i], value: 0);
        }
    }

    private static T At<T>(IReadOnlyList<T> list, int idx) =>
        idx >= 0 && idx < list.Count ? list[idx] : throw new ArgumentOutOfRangeException(nameof(idx));
}
