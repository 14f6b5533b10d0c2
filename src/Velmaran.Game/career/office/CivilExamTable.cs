/*
 * Holds the examination's five questions in the order they are asked, each pairing the text and
 * its choices with the letter an answer must equal to score.
 */
using System.Collections.Immutable;

namespace Velmaran.Game;

/// <summary>The civil examination's paper, the same at every sitting.</summary>
static class CivilExamTable
{
    public static readonly ImmutableArray<(string Text, string Key)> Questions =
    [
        ("明朝“郑和下西洋”发生于哪个时期?\r\nA.崇祯 B.洪武 C.正统 D.永乐", "D"),
        ("明朝的“纸币”叫作什么?\r\nA.大明宝钞 B.大明通宝 C.大明纸钞 D.大明通钞", "A"),
        ("明太祖朱元璋将皇位传给了?\r\nA.朱重八 B.朱标 C.朱棣 D.朱允炆", "D"),
        ("明朝的“中都”指的是哪里?\r\nA.京师 B.顺天 C.应天 D.凤阳", "D"),
        ("明朝皇帝朱棣“最早的庙号”是什么?\r\nA.太祖 B.太宗 C.成祖 D.高祖", "B"),
    ];
}
