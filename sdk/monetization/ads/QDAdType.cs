namespace Quenda.Core;

/// <summary>The names are stored in the no-ads keys, so they must not change. Mediation uses only the first five.</summary>
public enum QDAdType { Interstitial, Rewarded, Banner, MREC, AppOpen, CROSSPROMO, AUDIOADS, INGAMEADS, OFFLINE, SPONSORED }
