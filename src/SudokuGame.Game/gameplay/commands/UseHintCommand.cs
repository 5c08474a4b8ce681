using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Gives a hint and spends one from the stock. On a 9x9 board with the smart-hint setting on, the hint controller explains the
/// next technique that applies and applies it when the player is done; otherwise the selected cell gets its answer. With no
/// hints left it offers a rewarded advert for one more, which gives no hint.
/// </summary>
public sealed class UseHintCommand(int index) : GameCommand
{
    private const int SmartHintLineCount = 9;

    /// <summary>The counts of the level's hints that log "use_hint_{count}"; from 12 on every hint logs "use_hint_12plus".</summary>
    private static readonly int[] LevelHintMilestones = [1, 2, 3, 6, 10];

    private const int LevelHintFlood = 12;

    private static readonly (int Count, string EventName)[] LifetimeHintMilestones =
        [(20, EventConst.hint_20), (40, EventConst.hint_40), (60, EventConst.hint_60), (80, EventConst.hint_80)];

    private const int LifetimeHintFlood = 110;

    private readonly int _index = index;

    protected override void OnExecute()
    {
        var player = GetModel<IPlayerModel>();
        if (player.HintsNumber <= 0)
        {
            SendCommand(new ShowRvCommand(EventConst.RV_hint, () => player.AddHints(1)));
            return;
        }
        AnimateProp(PropTypes.Hint);
        bool smart = ShowSmartHint(player);
        if (!smart && !GetSystem<ISudokuSystem>().Hint(_index))
        {
            Vibrate();
            return;
        }
        PlaySound(AudioConst.Hint);
        player.AddHints(-1);
        var level = GetModel<ILevelModel>();
        level.HintCount++;
        if (smart) Logger.LogEvent(EventConst.use_smart_hint, []);
        LogLevelEvent(EventConst.use_hint);
        if (Array.IndexOf(LevelHintMilestones, level.HintCount) >= 0)
            LogLevelEvent(string.Format(CultureInfo.InvariantCulture, EventConst.use_hint_x, level.HintCount));
        else if (level.HintCount >= LevelHintFlood) LogLevelEvent(EventConst.use_hint_12plus);
        player.AddPropUsedCount(PropTypes.Hint);
        LogLifetimeHints(player.GetPropUsedCount(PropTypes.Hint));
    }

    /// <summary>True when the hint controller found an explained hint and shows it; the board is left to the controller.</summary>
    private bool ShowSmartHint(IPlayerModel player)
    {
        if (GetModel<ISudokuModel>().LineCount != SmartHintLineCount || !player.SmartHintOn) return false;
        var controller = GameHintControllers.Current;
        var hint = controller?.GetHint();
        if (hint == null) return false;
        controller!.ShowHint(hint);
        return true;
    }

    private static void LogLifetimeHints(int hints)
    {
        foreach (var (count, eventName) in LifetimeHintMilestones)
        {
            if (hints == count) Logger.LogEvent(eventName, []);
        }
        if (hints >= LifetimeHintFlood) Logger.LogEvent(EventConst.hint_110plus, []);
    }
}
