namespace Ashgate.Platform.Ads;

/// <summary>The three networks that the game draws on.</summary>
/// <param name="Video">Rewarded videos only; asked first.</param>
/// <param name="Main">Interstitials, rewarded videos and banners.</param>
/// <param name="Second">Interstitials and rewarded videos.</param>
public sealed record AdNetworks(IAdNetwork Video, IAdNetwork Main, IAdNetwork Second);
