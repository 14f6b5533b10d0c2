namespace Velmaran.Game;

/// <summary>Keeps a register of the imperial house, the sons' or the consorts', in step with the clan.</summary>
static class ClanRegister
{
    /// <summary>Enrols the living members of the given kin, and drops whoever is dead or has left the clan.</summary>
    public static void Follow<T>(List<T> register, ReadOnlySpan<int> kin, Action<int> enrol)
        where T : class, INumbered
    {
        if (IsInStep(register, kin))
            return;

        foreach (var member in Members)
        {
            if (Belongs(member, kin) && register.FindById(member.序号) is null)
                enrol(member.序号);
        }
        register.RemoveAll(record => JiazuData.Instance.FindMember(record.Id) is not { IsAlive: true });
    }

    // On most days nothing has changed, and one walk down both lists shows it.
    static bool IsInStep<T>(List<T> register, ReadOnlySpan<int> kin)
        where T : class, INumbered
    {
        var matched = 0;
        foreach (var member in Members)
        {
            if (Belongs(member, kin) && (matched == register.Count || register[matched++].Id != member.序号))
                return false;
        }
        return matched == register.Count;
    }

    static bool Belongs(家族属性 member, ReadOnlySpan<int> kin) => member.IsAlive && kin.Contains(member.关系序号);
}
