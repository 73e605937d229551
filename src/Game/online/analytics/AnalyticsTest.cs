using Tessivar.Services;

namespace Tessivar.Game;

/// <summary>A developer's probe of the second analytics sink: it sends two events wherever a scene places it.</summary>
public sealed class AnalyticsTest : Component
{
    protected override void OnFirstFrame()
    {
        var sink = World.Current.Host.Get<IAnalyticsSink>();
        sink.Send<int>("final", null);
        sink.Send("클리어 분석", new Dictionary<string, int>
        {
            ["레벨"] = All_Data.Instance.m_Character.Level,
            ["공격력"] = (int)PlayerData.Instance.Ap.TotalPower,
            ["골드"] = GameData.Instance.CurrentGold,
            ["경험치"] = GameData.Instance.CurrentExp,
        });
    }
}
