/*
 * Holds the wording of the reminders as two parallel lists read by position.
 * ReminderNotifications.Schedule takes the entries at one index from both lists and passes them on
 * with the index plus one as the intent. When a reminder opens the app, Remove reports that intent
 * as "notiKey", so moving an entry changes what a reported number refers to.
 */
namespace SudokuGame.Game.Shell.Services;

/// <summary>
/// The reminder texts, fixed English: title i goes with text i. Every character counts, the emoji with their joiners (\u200D)
/// and variation selectors (\uFE0F), the typographic apostrophes and the runs of spaces before "YES" and "NO".
/// </summary>
public static class ReminderTexts
{
    /// <summary>
    /// Schedule reads indexes 0 to 29, so a list shorter than 30 throws and entries past the
    /// thirtieth are not scheduled. Index 15 also serves as the extra first-day reminder, so that
    /// day it is scheduled twice, both times with intent "16".
    /// </summary>
    public static readonly IReadOnlyList<string> NOTIFICATION_TITLES =
    [
        "Time for some Sudoku fun! 🎉🧩",
        "Only true Sudoku masters can conquer this! 🎓💪",
        "How fast can you finish this sudoku? ⏱\uFE0F🏆",
        "Ready for your next Sudoku adventure? 🌍✨",
        "This level is for champions! 🏆🎖\uFE0F",
        "Your Sudoku quest continues! 🌟🔑",
        "Feeling sharp after this Sudoku session! 💡🧩",
        "Just solved this level! 🌟🏆",
        "Unlock your brain's potential with Sudoku! 🧠🔓",
        "Can you solve it faster than your friend? ⏳👯\u200D♀\uFE0F",
        "A Sudoku challenge is calling! 📞✨",
        "Who will be the Sudoku champion? 👑🏆",
        "Your next Sudoku adventure starts now! 🌍🧩",
        "Get your puzzle-solving skills ready! 🏋\uFE0F\u200D♂\uFE0F🧠",
        "Feeling bored? Try this puzzle! 😴➡\uFE0F😃",
        "A Sudoku break is just what you need! ⏸\uFE0F🧩",
        "Don’t let the day pass without Sudoku! ⏳💫",
        "A new challenge is waiting for you! 🎯✨",
        "Ready to unlock a fun challenge? 🔑🧠",
        "Don’t miss out on today’s puzzle! 📅🧩",
        "Your daily dose of Sudoku excitement! 🎉🧠",
        "Solve and smile with Sudoku! 😊🧩",
        "Take a moment for yourself with Sudoku! 🧘\u200D♀\uFE0F📖",
        "A world of puzzles awaits you! 🌌🧩",
        "Wishing you a joyful day! 🌟🧩",
        "Good vibes only! ✨💖",
        "Wishing you a day full of surprises! 🎁✨",
        "Let’s make today amazing! 🌻💪",
        "Unlock happiness with Sudoku! 🔑🌈",
        "Let’s celebrate today with Sudoku! 🎊🧠",
    ];

    /// <summary>
    /// Position also sets the delay: scheduled on the day of the first launch, entry i comes after
    /// i + 1 days, 1 to 30. With 20 days passed, the first ten come after 1 to 10 days and the rest
    /// every second day, 12 to 50.
    /// </summary>
    public static readonly IReadOnlyList<string> NOTIFICATIONS =
    [
        "Let’s see your skills!",
        "Try your luck!✅❌",
        "Find out now! 😏💪  YES✅   NO❌",
        "Play today! 🎁🎉",
        "Can you win? 👑💪🤓",
        "Don’t wait!",
        "Time for a rematch!🎯",
        "Think you can do better? YES✅   NO❌",
        "Ready for the next challenge?",
        "Challenge accepted?  YES✅   NO❌",
        "Answer the call!☕🍺🥂",
        "Beat them now!💪🤓",
        "Don’t miss out!⏳🔑",
        "Time to play sudoku!⏳",
        "It’s time to play sudoku!",
        "Refresh your mind!🧠",
        "Make time for fun!",
        "Are you ready to play? YES✅   NO❌",
        "Let’s solve together!😃🧩",
        "Solve it now!",
        "Are you in?YES✅   NO❌",
        "Join the fun today!",
        "Start solving!⏱\uFE0F🏆",
        "Dive in sudoku today!🌈🌞",
        "Let’s solve a puzzle together!",
        "Dive into Sudoku and smile!😁",
        "Solve a new puzzle!🏆🍀",
        "Join the Sudoku fun!🎁🎉",
        "Start your puzzle journey!☁\uFE0F👏",
        "Play Sudoku and enjoy! YES✅   NO❌",
    ];
}
