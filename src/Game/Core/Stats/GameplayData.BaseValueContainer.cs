namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>One derived number of the game, which its readers take as it is or follow through its changes.</summary>
    public abstract class BaseValueContainer
    {
        private float _value;

        public event Action<float>? ValueChanged;

        /// <summary>The current number; every recomputation announces itself, whether or not the number moved.</summary>
        public float Value
        {
            get => _value;
            internal set
            {
                _value = value;
                ValueChanged?.Invoke(value);
            }
        }

        /// <summary>Works the number out for the first time and starts following what it depends on.</summary>
        public abstract void Initialize();

        /// <summary>Adds the callback and calls it at once with the current number.</summary>
        public void Subscribe(Action<float> callback)
        {
            ValueChanged += callback;
            callback(_value);
        }

        public void Unsubscribe(Action<float> callback) => ValueChanged -= callback;
    }
}
