using PlumoTools.Ui.Hud;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Effects;

public static partial class FlyingCurrencyFx
{
    /// <summary>
    /// Icons of one currency, pictured as its HUD definition pictures it, or as its counter does; each lives for one
    /// flight.
    /// </summary>
    public sealed class CurrencyDefinitionParticlesPool(Currency currency) : IParticlesPool
    {
        public const string ParticleName = "CurrencyParticle";

        public UiImage? Get(Transform parent)
        {
            var hud = HudManager.GetInstanceOnScene<HudManager>(allowNull: true);
            var index = (int)currency;
            var image = new UiImage { ReceivesPointer = false };
            if (hud is not null && index >= 0 && index < hud.CurrencyDefinitions.Count)
            {
                image.Painting = hud.GetCurrencyDefinition(index).Icon;

                // A currency pictured by a rendered model has no painting: its counter's icon shows the model.
                if (image.Painting is null && index < hud.CurrencyControls.Count)
                {
                    image.Sprite = hud.GetCurrencyControl(index).Icon.Sprite;
                }
            }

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
