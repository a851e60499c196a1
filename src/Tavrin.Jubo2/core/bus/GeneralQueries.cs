/*
 * Numbers the questions sent through EventManager's query table, where handlers added with
 * registerWithResult write their answers into one shared MsgData; two questions with the same
 * number would share their handlers.
 */
namespace Tavrin.Jubo2;

/// <summary>Ids of the messages that are answered through a result.</summary>
public static class GeneralQueries
{
    public const int TotalBoxCount = 10001;
    public const int IsLastLevelOfUpdate = 10002;
    public const int GetCatRigidbody = 10003;
    public const int GetWorldRecord = 10004;
    public const int GetSlingshotControl = 10005;
    public const int CurrentLevelCompletedPreviously = 10006;
    public const int LevelNumberFromRecordIndex = 10007;
    public const int GetDailyGiftTimeRemaining = 10008;
    public const int GetBonusModeTimeRemaining = 10009;
}
