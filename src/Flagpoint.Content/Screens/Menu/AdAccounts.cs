namespace Flagpoint.Content;

/// <summary>The accounts with the two ad networks. An empty id never fills.</summary>
public sealed record AdAccounts(
    string PelmarApp = "flagpoint", string PelmarUnit = "field-tips",
    string ZorvikGame = "flagpoint", string ZorvikPlacement = "field-tips");
