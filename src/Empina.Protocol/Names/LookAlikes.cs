using System.Collections.Frozen;
using System.Text;

namespace Empina.Protocol.Names;

/// <summary>
/// Letters of other scripts that pass for Latin ones in the game's font and in most others. The table holds those of Cyrillic,
/// Greek, Armenian and Cherokee, the scripts whose letters are drawn with Latin shapes; each capital and small letter is taken
/// apart, as it looks in its own case. Look-alikes within Latin (l, I and 1; O and 0) and symbols are not in it: they are
/// a player's own spelling, and telling them apart is the font's task.
/// </summary>
static class LookAlikes
{
    // Pairs of a foreign letter and the Latin letter it is mistaken for.
    const string Cyrillic = "АAВBЕEЅSІIЈJКKМMНHОOРPСCТTУYХXҮYҺHӀIԚQԜW" + "аaеeѕsіiјjоoрpсcуyхxүyһhӏlԁdԛqԝw";
    const string Greek = "ΑAΒBΕEΖZΗHΙIΚKΜMΝNΟOΡPΤTΥYΧXϹCͿJ" + "αaγyιiκkνvοoρpυuχxϲcϳj";
    const string Armenian = "ՍUՕOհhոnսuօoզqցg";
    const string Cherokee = "\u13A0D\u13A1R\u13A2T\u13A5i\u13AAA\u13ABJ\u13ACE\u13B3W\u13B7M\u13BBH\u13C0G\u13C3Z\u13D9V\u13DAS\u13DEL\u13DFC\u13E2P\u13E6K\u13F4B";

    static readonly FrozenDictionary<Rune, Rune> Latin = Pairs(Cyrillic + Greek + Armenian + Cherokee);

    public static Rune LatinFor(Rune letter) => Latin.GetValueOrDefault(letter, letter);

    static FrozenDictionary<Rune, Rune> Pairs(string pairs)
    {
        var letters = pairs.EnumerateRunes().ToArray();
        return Enumerable.Range(0, letters.Length / 2).ToFrozenDictionary(pair => letters[2 * pair], pair => letters[2 * pair + 1]);
    }
}
