/*
 * Turns one debug action into a row that a tester can tap. DebugWnd builds the row with Template
 * and calls Init, which stores the action and shows the field only where a value is needed. A tap
 * passes the action and the field's text to Run, which carries it out and returns a line for the
 * menu's help text, or null.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

/// <summary>One entry of the debug menu: a button, and a field for the actions that take a value.</summary>
public sealed class DebugItem : Component
{
    private DebugAttributeType m_type;

    private Node mButton = null!;
    private TextField inputField = null!;

    public static Node Template()
    {
        var item = new DebugItem();
        return Row("Item", spacing: 16).Height(100).Having(item).With(
            SecondaryButton("Button", null).Height(100).Tinted(Palette.Raised).Sharing().Into(out item.mButton),
            InputField("Input").Height(100).Sharing().Into(out item.inputField));
    }

    public void Init(string label, DebugAttributeType type)
    {
        m_type = type;
        mButton.SetText(label).OnTap(OnBtnClick);
        // This compares enum values: AddCoinx is 100 and the ones after it count on from there,
        // while the actions without a value run from 0 to 8.
        inputField.Node.Active = type >= DebugAttributeType.AddCoinx;
        if (type == DebugAttributeType.ChangeChannel)
            inputField.Text = GameDataManager.ABTestName;
    }

    /// <summary>Does an action, and gives its help line if it has one.</summary>
    private static string? Run(DebugAttributeType type, string input)
    {
        // This runs for every action. Text that is not a whole number within the range of int
        // gives 0, so the adding actions then add nothing.
        bool isNumber = int.TryParse(input, Const.cultureInfo, out int number);
        switch (type)
        {
            case DebugAttributeType.AdDebug:
                AdsManager.ShowDebugView();
                return null;
            case DebugAttributeType.AutoMove:
                GameDataManager.IsAutoPlayOn = !GameDataManager.IsAutoPlayOn;
                return GameDataManager.IsAutoPlayOn ? "自动跑开了" : "自动跑关了";
            case DebugAttributeType.ClearData:
                GameDataManager.ClearData();
                return "数据清了";
            case DebugAttributeType.UnlockAllSong:
                foreach (SongData song in SongDataManager.Instance.GetAllItem())
                    song.IsUnLock = 1;
                return "歌曲已全部解锁";
            case DebugAttributeType.PrintLog:
                // Error changes to Debug, and any other level changes to Error.
                GameLog.DebugLevel = GameLog.DebugLevel == EDebugLevel.Error ? EDebugLevel.Debug : EDebugLevel.Error;
                SplashScene.Loglevel = (int)GameLog.DebugLevel;
                return $"设置 DebugLog Level {GameLog.DebugLevel}";
            case DebugAttributeType.ChangeLanguage:
                DebugLanguage.Show();
                return null;
            case DebugAttributeType.DebugTest:
                GSetting.IsTest = !GSetting.IsTest;
                return $"设置 DebugTest  {GSetting.IsTest}";
            case DebugAttributeType.ShowFrameRate:
                DebugFps.Show();
                return null;
            case DebugAttributeType.DebugTestMode:
                GSetting.IsTestMode = GSetting.IsTestMode == 0 ? 1 : 0;
                return $"设置 DebugTestMode  {GSetting.IsTestMode}";
            case DebugAttributeType.AddCoinx:
                PlayerDataManager.Coins = Raised(PlayerDataManager.Coins, number);
                return $"加{number}钻";
            case DebugAttributeType.AddCrownx:
                PlayerDataManager.Crowns = Raised(PlayerDataManager.Crowns, number);
                return $"加{number}星";
            case DebugAttributeType.Vibrate:
                // A typed 0 is stored as well, which is why isNumber decides and not the number.
                // For other text the old time stays and is reported.
                if (isNumber)
                    GSetting.VibrateTime = number;
                return $"震动时长{GSetting.VibrateTime}";
            case DebugAttributeType.ChangeChannel:
                GameDataManager.ABTestName = $"{App.Version}_{input.ToUpperInvariant()}";
                return $"切换渠道:{GameDataManager.ABTestName}";
            default:
                return null;
        }
    }

    /// <summary>
    /// The sum is made in long so that it cannot overflow: 2,000,000,000 + 500,000,000 gives
    /// 2,147,483,647, and 300 - 500 gives 0.
    /// </summary>
    private static int Raised(int balance, int by) => (int)Math.Clamp((long)balance + by, 0, int.MaxValue);

    private void OnBtnClick()
    {
        // A null leaves the help line as it is, for actions that bring up a view of their own.
        if (Run(m_type, inputField.Text) is { } help)
            DebugWnd.Opened?.RefreshText(help);
    }
}
