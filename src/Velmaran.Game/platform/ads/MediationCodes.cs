/*
 * Names the answers and events that IAdMediation passes to the ad classes: location and consent
 * decide whether the consent dialog is shown, and each kind of ad has its own set of events.
 */
namespace Velmaran.Game;

// What the mediation service answers and reports.

public enum UserLocation { Unknown, InEuropeanUnion, OutsideEuropeanUnion }

public enum DataConsent { Unknown, Personalised, NonPersonalised }

public enum AdStatus { NotLoaded, Loading, Ready }

public enum BannerEvent { Loaded, LoadFailed, Impression, AutoRefreshed, AutoRefreshFailed, Clicked, Closed }

public enum InterstitialEvent { Loaded, LoadFailed, Shown, Clicked, Closed, ShowFailed, VideoStarted, VideoEnded, VideoFailed }

public enum VideoEvent { Loaded, LoadFailed, Started, Ended, PlayFailed, Clicked, RewardEarned, Closed }
