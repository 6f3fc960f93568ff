/*
 * Pictures the shared windows with sample content: the modal as a notice and as a question, the
 * info table short and long, and a toast. Play calls the windows' own Show methods instead of
 * reaching them through play, and closes or replaces each before the next. LevelRow makes the rows
 * of the long table.
 */
using Brenvik;
using Kestrum.Headless;
using static Brenvik.AnimatedButtonSettings;
using static Brenvik.LocalizedTerms;
using static Brenvik.SpriteFont;

namespace Kestrum.Tools.Shots;

internal static class WindowStops
{
    public static IEnumerable<string> Play(HeadlessGame game)
    {
        game.FinishLoading().Play(1);
        // Read only after loading, because the code below relies on these instances being there.
        var (modal, table, sprites) = (ModalWindowUI.Instance!, InfoTableModalUI.Instance!, SpritesDB.Instance);

        modal.ShowWithSimpleButton(
            sprites.RefreshContractsIcon, Queue_BusyMax_Title, Queue_BusyMax_Message, General_GotIt, null, ButtonColor.Yellow);
        game.Play(0.5);
        yield return "window-notice";

        game.Player.Click(General_GotIt);
        modal.ShowWithSubPanelButton(
            sprites.RefreshDepositsIcon,
            Bank_Deposits_Refresh_Title,
            Bank_Deposits_Refresh_Question,
            Contracts_Refresh_Confirmation,
            $"{Coin}25",
            null,
            ButtonColor.Yellow);
        game.Play(0.5);
        yield return "window-question";

        // Backs out of the question instead of answering it, so its confirm button is never
        // pressed.
        game.Player.PressBack();
        table.Show(new Term("Island_Home").Text, "", Status_Status, General_Description,
        [
            new(IslandState_Empty.WrapWithColor(FontColor.Gray), IslandState_Empty_Desc),
            new(IslandState_Stable.WrapWithColor(FontColor.Stable), IslandState_Stable_Desc),
            new(IslandState_Overheating.WrapWithColor(FontColor.Overheating), IslandState_Overheating_Desc),
            new(IslandState_Overheated.WrapWithColor(FontColor.Overheated), IslandState_Overheated_Desc),
            new(IslandState_Starved.WrapWithColor(FontColor.Blue), IslandState_Starved_Desc),
            new(IslandState_Wasting.WrapWithColor(FontColor.Info), IslandState_Wasting_Desc),
        ]);
        game.Play(0.5);
        yield return "window-table";

        // Shown while the first table is still up, so the same window takes on new content; 25
        // rows give it enough to scroll.
        table.Show(
            new Term("Building_WindTurbine").Text,
            new Term("Building_WindTurbine_Desc").Text,
            General_Lv,
            General_Effect,
            [.. Enumerable.Range(1, 25).Select(LevelRow)]);
        // The wheel turns at the middle of the display, where the table lies.
        game.Player.TurnWheel(Display.Size / 2, notches: -3);
        yield return "window-table-long";

        game.Player.Click("Close");
        // The nameof passes the term's key rather than its text, so that Term can look it up and
        // Format can put the amount in.
        ToastMessageUI.Instance!.Show(Quests_MissionCompleted, $"{new Term(nameof(Requirement_ProduceEnergy)).Format($"{Energy}1.20k")} [1.20k]");
        game.Play(0.5);
        yield return "toast";
    }

    /// <summary>
    /// Each level adds a fixed step, so a total is the step times the level: level 10 gives 1.5 *
    /// 10 = 15 energy and 40 * 10 = 400 threshold, before formatting.
    /// </summary>
    private static InfoTableRowData LevelRow(int level) => new(
        $"{General_Lv} {level}",
        $"{Buildings_EnergyOutput}: +1.50 | Total: {NumbersTools.FormatShort(1.5 * level, true)}\n"
        + $"{Buildings_OverheatThreshold}: +40 | Total: {NumbersTools.FormatShort(40 * level)}");
}
