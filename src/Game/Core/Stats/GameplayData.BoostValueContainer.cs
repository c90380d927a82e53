/*
 * Feeds a constant base into the boost recalculation, so only a change of bonuses recomputes the
 * number.
 */
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>A fixed starting number raised by bonuses alone.</summary>
    public abstract class BoostValueContainer : BaseBoostValueContainer
    {
        private float _initialValue;

        public override float InitialValue => _initialValue;

        public void Initialize(BoostType boostType, float initialValue)
        {
            Initialize(boostType);
            // Must be set before OnUpgradeApplied, which reads it through InitialValue.
            _initialValue = initialValue;
            OnUpgradeApplied();
        }
    }
}
