/*
 * Tells an ad's callback how it ended; help is granted for Finished alone.
 */
namespace Game.Ads;

public enum AdsResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
