namespace Tessivar.Game;

public sealed partial class Player
{
    // TODO: timed buffs.
    public List<SetBuff> Buff { get; } = [];
    public void AllBuff_Cancel() { }
    public void Enemy_TimeControl() { }
    private void Buff_Apply() { }
}
