using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Effects;

public static partial class FlyingCurrencyFx
{
    /// <summary>Where the flying icons come from and go back to.</summary>
    public interface IParticlesPool
    {
        /// <summary>A new icon under the parent, or null when there is none to give.</summary>
        UiImage? Get(Transform parent);

        void Return(UiImage image);
    }
}
