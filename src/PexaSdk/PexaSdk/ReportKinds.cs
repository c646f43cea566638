namespace Pexa;

// The member names are what the log server receives.

public enum GameLoggerAdsType
{
    INTERSTITIAL,
    REWARDED,
    REWARDED_INTER,
    OPEN_ADS,
}

public enum GameLoggerAdsState
{
    SHOW,
    COMPLETE,
    FAIL,
}

public enum GameLoggerLevelPlayState
{
    PLAY,
    WIN,
    LOSE,
}
