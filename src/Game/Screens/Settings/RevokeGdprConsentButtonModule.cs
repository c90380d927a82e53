using PlumoTools.Data;
using PlumoTools.Ui.Buttons;
using KelvoKitSdk = KelvoKit.KelvoKit;

namespace Quillmoor.Game.Screens.Settings;

/// <summary>
/// Makes its button the one that takes back the player's data-protection consent: shown only where the publisher
/// says that consent applies, and gone once pressed.
/// </summary>
public sealed class RevokeGdprConsentButtonModule : ComponentModule<PlumoButton>
{
    /// <summary>Shown and hidden together with the button.</summary>
    public SceneObject? ButtonHolder { get; init; }

    public PlumoButton? Button => MainComponent;

    public void SetVisible(bool visible)
    {
        SceneObject.Active = visible;
        ButtonHolder?.Active = visible;
    }

    public void OnRevokeGdprConsent()
    {
        Button?.OnClick -= OnRevokeGdprConsent;
        SetVisible(false);
        KelvoKitSdk.revokeGdprConsent();
    }

    protected override void OnCreate()
    {
        var applies = KelvoKitSdk.isGdprApplicable ?? false;
        if (applies)
        {
            (MainComponent ?? Get<PlumoButton>())?.OnClick += OnRevokeGdprConsent;
        }

        SetVisible(applies);
    }
}
