/*
 * Takes a match from its finish to its exit. Init subscribes to the match's finish;
 * OnMatchFinished then changes the time scale, starts the veil and opens the result page, and the
 * page's PageClosed event leads to ExitMatch. The changed time scale stays until StartTime puts
 * the earlier one back, which Deinit does.
 */
namespace Skidova.Game.BattleUi;

/// <summary>At the finish, slows the game down, announces the outcome and then exits the match.</summary>
public sealed class EndBattleController : Component
{
    private MatchController? matchController;
    private Dictionary<string, float> settings = [];
    private float previousTimeScale = 1;
    private bool paused;

    public required EndBattleFader Fader { get; init; }

    public required EndBattleResultPage ResultPage { get; init; }

    public static void StopTime(float timeScale) => Time.Scale = timeScale;

    public void Init(MatchController matchController)
    {
        this.matchController = matchController;
        settings = ContentManager.Instance.Map.GameSettingsStorage["fightResultSettings"].gameSettings;
        Fader.Hide();
        ResultPage.Hide();
        // Taken before the finish can change the scale, since this is the value that StartTime
        // restores.
        previousTimeScale = Time.Scale;
        paused = false;
        matchController.MatchFinishedEvent += OnMatchFinished;
    }

    public void Deinit()
    {
        StartTime();
        matchController?.MatchFinishedEvent -= OnMatchFinished;
        matchController = null;
    }

    public void Pause()
    {
        paused = true;
        matchController?.MatchFinishedEvent -= OnMatchFinished;
    }

    public void Unpause()
    {
        // Without this check, an Unpause with no Pause before it would subscribe a second time,
        // and one finish would be handled twice.
        if (paused)
        {
            paused = false;
            matchController?.MatchFinishedEvent += OnMatchFinished;
        }
    }

    public void StartTime() => Time.Scale = previousTimeScale;

    /// <summary>
    /// Needs Init first, as the settings are empty until then, and a missing key throws.
    /// </summary>
    public EndBattleResultModel GetResultModel(MatchState state) =>
        new(state, settings["firstDelayTime"], settings["secondDelayTime"], settings["visualDelayTime"]);

    private void OnMatchFinished(MatchFinishedInfo info)
    {
        StopTime(settings["timeScale"]);
        Fader.Show(settings["fadeTime"], settings["fadeStep"]);
        ResultPage.PageClosed += OnPageClosed;
        ResultPage.Show(GetResultModel(info.FinishState));
    }

    private void OnPageClosed()
    {
        // OnMatchFinished subscribes anew at each finish, so the handler is removed here to keep
        // it from piling up.
        ResultPage.PageClosed -= OnPageClosed;
        ResultPage.Hide();
        matchController?.ExitMatch();
    }
}
