namespace Quillmere;

/// <summary>The rules and dialogs of every mode. A game scene holds them all; each acts only in its own mode.</summary>
public static class ModesFeature
{
    public static void AddTo(HuntScreen hunt)
    {
        var find = new FindModeController(hunt);
        var time = new TimeModeController(hunt);
        var score = new ScoreModeController(hunt);
        var special = new SpecialModeController(hunt);
        var daily = new DailyModeController(hunt);
        _ = new EventModeController(hunt);
        _ = new ModeDialogs(hunt.Dialogs, find, time, score, special, daily);
        _ = new Invitations(hunt.Dialogs);
        _ = new ExpartGuidance(hunt.Logic);
        _ = new ClassicMode(hunt.Logic);
    }
}
