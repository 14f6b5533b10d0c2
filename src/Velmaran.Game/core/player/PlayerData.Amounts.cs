/*
 * Reads and changes the amounts on the current player's record, with a getter and methods to add
 * and deduct for each. A change is worked out by Plus or Minus and written straight to the record;
 * these methods neither refresh the screen nor report a result. The direction lies in the method
 * chosen, so callers pass amounts that are not negative.
 */
namespace Velmaran.Game;

// What the player gains and loses. Only health and mood have bounds.
partial class PlayerData
{
    public int 获取玩家健康值() => Player.健康值;
    public int 获取玩家健康值上限() => Player.健康值上限;
    /// <summary>
    /// Health stops at the cap in the record: 95 plus 10, with a cap of 100, gives 100.
    /// </summary>
    public void 增加玩家健康值(int 数额) => Player.健康值 = Math.Min(Player.健康值.Plus(数额), Player.健康值上限);
    /// <summary>
    /// Stops at zero, so 5 less 12 gives 0. The death flag is not touched here; 激活玩家死亡状态 sets it
    /// separately.
    /// </summary>
    public void 扣除玩家健康值(int 数额) => Player.健康值 = Math.Max(Player.健康值.Minus(数额), 0);

    public int 获取玩家心情值() => Player.心情值;
    public int 获取玩家心情值上限() => Player.心情值上限;
    /// <summary>
    /// The cap is the constant MaxMood, whereas that of health is read from the record.
    /// </summary>
    public void 增加玩家心情值(int 数额) => Player.心情值 = Math.Min(Player.心情值.Plus(数额), MaxMood);
    public void 扣除玩家心情值(int 数额) => Player.心情值 = Math.Max(Player.心情值.Minus(数额), 0);

    public int 获取玩家生命值() => Player.生命值;
    public void 增加玩家生命值(int 数额) => Player.生命值 = Player.生命值.Plus(数额);
    public void 扣除玩家生命值(int 数额) => Player.生命值 = Player.生命值.Minus(数额);

    public long 获取玩家铜钱() => Player.铜钱;
    public void 增加玩家铜钱(long 数额) => Player.铜钱 = Player.铜钱.Plus(数额);
    /// <summary>
    /// Tests no balance. Purse.TryPayCopper compares the price first and calls this only when the
    /// money is there; a caller that comes here directly has to do the same.
    /// </summary>
    public void 扣除玩家铜钱(long 数额) => Player.铜钱 = Player.铜钱.Minus(数额);

    public long 获取玩家白银() => Player.白银;
    public void 增加玩家白银(long 数额) => Player.白银 = Player.白银.Plus(数额);
    public void 扣除玩家白银(long 数额) => Player.白银 = Player.白银.Minus(数额);

    public int 获取玩家武学值() => Player.武学值;
    /// <summary>
    /// Adds points only. The level, 武学造诣, is a separate field with its own setter, and the same
    /// split holds between 文学值 and 文学造诣.
    /// </summary>
    public void 增加玩家武学值(int 数额) => Player.武学值 = Player.武学值.Plus(数额);
    public void 扣除玩家武学值(int 数额) => Player.武学值 = Player.武学值.Minus(数额);

    public int 获取玩家文学值() => Player.文学值;
    public void 增加玩家文学值(int 数额) => Player.文学值 = Player.文学值.Plus(数额);
    public void 扣除玩家文学值(int 数额) => Player.文学值 = Player.文学值.Minus(数额);

    public int 获取玩家军功值() => Player.军功值;
    public void 增加玩家军功值(int 数额) => Player.军功值 = Player.军功值.Plus(数额);
    public void 扣除玩家军功值(int 数额) => Player.军功值 = Player.军功值.Minus(数额);

    public int 获取玩家政绩值() => Player.政绩值;
    public void 增加玩家政绩值(int 数额) => Player.政绩值 = Player.政绩值.Plus(数额);
    public void 扣除玩家政绩值(int 数额) => Player.政绩值 = Player.政绩值.Minus(数额);

    public int 获取玩家名望值() => Player.名望值;
    public void 增加玩家名望值(int 数额) => Player.名望值 = Player.名望值.Plus(数额);
    public void 扣除玩家名望值(int 数额) => Player.名望值 = Player.名望值.Minus(数额);

    public int 获取玩家功勋值() => Player.功勋值;
    public void 增加玩家功勋值(int 数额) => Player.功勋值 = Player.功勋值.Plus(数额);
    public void 扣除玩家功勋值(int 数额) => Player.功勋值 = Player.功勋值.Minus(数额);

    public int 获取玩家德行值() => Player.德行值;
    public void 增加玩家德行值(int 数额) => Player.德行值 = Player.德行值.Plus(数额);
    public void 扣除玩家德行值(int 数额) => Player.德行值 = Player.德行值.Minus(数额);

    public int 获取玩家威望值() => Player.威望值;
    public void 增加玩家威望值(int 数额) => Player.威望值 = Player.威望值.Plus(数额);
    public void 扣除玩家威望值(int 数额) => Player.威望值 = Player.威望值.Minus(数额);

    public int 获取玩家人力资源池() => Player.人力资源池;
    public void 增加玩家人力资源池(int 数额) => Player.人力资源池 = Player.人力资源池.Plus(数额);
    public void 扣除玩家人力资源池(int 数额) => Player.人力资源池 = Player.人力资源池.Minus(数额);
}
