namespace Ombrel.Game;

/// <summary>The entry points of an install-attribution and store service. This build has none behind them.</summary>
public sealed class AttributionAgent : Component
{
    public static AttributionAgent Instance => Registry.Persistent<AttributionAgent>("AttributionAgent");

    public void InitSDK() { }

    public void ShowReward() { }

    public void Buy(string ipaId, string customId) { }

    public void Vibration() { }

    public void RequestReview() { }

    /// <summary>The install's attribution as JSON text; empty while it is unknown.</summary>
    public string GetAttribution() => "";

    public string countryLanguageCode()
    {
        Debugger.Log("countryLanguageCode");
        return "";
    }
}
