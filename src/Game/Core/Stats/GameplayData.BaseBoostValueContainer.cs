using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>A number that the equipment's and the monuments' bonuses of one kind raise.</summary>
    public abstract class BaseBoostValueContainer : BaseValueContainer
    {
        private BoostType _boostType;

        /// <summary>The number before any bonus.</summary>
        public abstract float InitialValue { get; }

        public void Initialize(BoostType boostType)
        {
            _boostType = boostType;
            GameSaveData.Instance!.SubscribeBoostRecalculationEvent(boostType, OnUpgradeApplied);
        }

        public void OnUpgradeApplied() =>
            Value = GameSaveData.Instance!.RecalculateValueWithBonus(_boostType, InitialValue);
    }
}
