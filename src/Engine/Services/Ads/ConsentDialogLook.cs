namespace Engine.Services.Ads;

/// <summary>
/// How the consent question looks, in the game's art: sprite names from the art index (none: plain
/// colour panels) and the font of its texts.
/// </summary>
public sealed record ConsentDialogLook(string FontPath, string? PanelSprite = null, string? AcceptSprite = null, string? DeclineSprite = null);
