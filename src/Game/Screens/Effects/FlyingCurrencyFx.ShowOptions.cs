using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Effects;

public static partial class FlyingCurrencyFx
{
    /// <summary>
    /// One burst: which currency, how much, from where to where, and whom to tell. Setting the currency takes its
    /// HUD counter as the destination and the icons' parent, unless they are already set.
    /// </summary>
    public sealed class ShowOptions
    {
        public const float DefaultStartingScaleMin = 0.6f;
        public const float DefaultStartingScaleMax = 1;

        public Currency Currency
        {
            get;
            set
            {
                field = value;
                var hud = HudManager.GetInstanceOnScene<HudManager>(allowNull: true);
                var index = (int)value;
                CurrencyControl = hud is not null && index >= 0 && index < hud.CurrencyControls.Count
                    ? hud.GetCurrencyControl(index)
                    : null;
                if (CurrencyControl is { } control)
                {
                    UiLayout.RebuildIfDirty();
                    Parent ??= (control.Root ?? control.UiRect)?.Transform;
                    TargetPosition ??= control.Icon.Transform.Position;
                }

                UpdateParticlesCount();
            }
        }

        /// <summary>The amount won, which decides how many icons fly unless a count is given.</summary>
        public int CurrencyAmount
        {
            get;
            set
            {
                field = value;
                UpdateParticlesCount();
            }
        }

        public CurrencyControl? CurrencyControl { get; private set; }

        /// <summary>What the icons are created under.</summary>
        public Transform? Parent { get; set; }

        /// <summary>The number of icons; 0 or less takes the count for the amount.</summary>
        public int ParticlesCount { get; set; }

        /// <summary>Where the icons appear, in world space.</summary>
        public Vector3 SourcePosition { get; set; }

        /// <summary>Where they fly to, in world space.</summary>
        public Vector3? TargetPosition { get; set; }

        public float StartingScaleMin { get; set; } = DefaultStartingScaleMin;

        public float StartingScaleMax { get; set; } = DefaultStartingScaleMax;

        /// <summary>Whether the counter is drawn above the rest of the HUD while icons fly to it.</summary>
        public bool SetCurrencyControlOnTop { get; set; } = true;

        /// <summary>Called once the last icon has landed, or at once when nothing can fly.</summary>
        public Action? Callback { get; set; }

        public Action? FirstHitCallback { get; set; }

        /// <summary>Called as each icon lands.</summary>
        public Action? FlyEndRepeatFx { get; set; }

        public bool Validate() => Parent is not null && TargetPosition is not null && ParticlesCount > 0;

        private void UpdateParticlesCount()
        {
            if (ParticlesCount <= 0)
            {
                ParticlesCount = GetParticlesCountFor(CurrencyAmount, Currency);
            }
        }
    }
}
