namespace Lanefall.Game.Settings;

/// <summary>Gives a debug action an entry of this label in the menu.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class DebugDoorAttribute(string attrName) : Attribute
{
    public string attrName { get; } = attrName;
}

/// <summary>The debug actions, in the order of the menu. Those from <see cref="AddCoinx"/> on take a typed value.</summary>
public enum DebugAttributeType
{
    [DebugDoor("广告后门")] AdDebug,
    [DebugDoor("自动跑")] AutoMove,
    [DebugDoor("清数据")] ClearData,
    [DebugDoor("解锁所有歌曲")] UnlockAllSong,
    [DebugDoor("打印日志开启")] PrintLog,
    [DebugDoor("设置多语言")] ChangeLanguage,
    [DebugDoor("打开游戏测试")] DebugTest,
    [DebugDoor("显示帧率")] ShowFrameRate,
    [DebugDoor("打开歌曲测试模式")] DebugTestMode,
    [DebugDoor("加x钻")] AddCoinx = 100,
    [DebugDoor("加x星")] AddCrownx,
    [DebugDoor("震动参数")] Vibrate,
    [DebugDoor("切换渠道")] ChangeChannel,
}
