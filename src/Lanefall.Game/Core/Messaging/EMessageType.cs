namespace Lanefall.Game.Core;

/// <summary>The two currency messages, which travel under plain texts.</summary>
public static class EMessageType
{
    /// <summary>A balance changed. Carries the currency's <see cref="ResourceOption"/> bit as an integer, or nothing.</summary>
    public const string UpdateResource = "UpdateResource";

    /// <summary>A currency counter changed the value it shows. Carries the counter.</summary>
    public const string ResourceChanged = "ResourceChanged";

    /// <summary>The recipient text that <see cref="UpdateResource"/> is sent with.</summary>
    public const string UiRecipient = "UI";
}
