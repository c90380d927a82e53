using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Effects;

public static partial class FlyingCurrencyFx
{
    /// <summary>Icons of one currency, pictured as its HUD definition pictures it; each lives for one flight.</summary>
    public sealed class CurrencyDefinitionParticlesPool(Currency currency) : IParticlesPool
    {
        public const string ParticleName = "CurrencyParticle";

        public UiImage? Get(Transform parent)
        {
            var hud = HudManager.GetInstanceOnScene<HudManager>(allowNull: true);
            var index = (int)currency;
            var icon = hud is not null && index >= 0 && index < hud.CurrencyDefinitions.Count
                ? hud.GetCurrencyDefinition(index).Icon
                : null;
            var image = new UiImage { Painting = icon, ReceivesPointer = false };
            parent.SceneObject.AddChild(new SceneObject(ParticleName).With(new UiRect(), image, new FlyingParticle()));
            return image;
        }

        public void Return(UiImage image)
        {
            if (image.IsAlive)
            {
                image.SceneObject.Destroy();
            }
        }
    }
}
