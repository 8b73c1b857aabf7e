namespace Orlimo.Game;

/// <summary>Marks the popup that sells packs; its list does the work.</summary>
public sealed class PackShopPopup : Component;
