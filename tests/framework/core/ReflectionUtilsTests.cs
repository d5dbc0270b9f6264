/*
 * Checks the lookups of ReflectionUtils by type name and its reads and writes of singleton members
 * by member name. Failed lookups come back as null, an empty string or false rather than as
 * exceptions. Stove is the target of the member tests, and its static Instance keeps written
 * values, so the reads at the end see the earlier writes.
 */
using System.Reflection;
using Mirkel.Core.Runtime.Utils;

namespace WinterYard.Tests.Framework;

public class ReflectionUtilsTests
{
    const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    sealed class Stove
    {
        public int logs = 1;

        public static Stove Instance { get; } = new();

        public int Heat { get; set; }

        public int Smoke => logs;
    }

    [Fact]
    public void Types_are_found_by_full_name_by_a_name_inside_their_assembly_and_by_parts_of_a_name()
    {
        Assert.Equal(typeof(TimeUtils), ReflectionUtils.GetTypeByQualifiedName("Mirkel.Core.Runtime.Utils.TimeUtils"));
        Assert.Equal(typeof(Dice), ReflectionUtils.GetTypeByQualifiedName("Dice"));
        Assert.Equal(typeof(Dice), ReflectionUtils.TypeCache["Dice"]);
        Assert.Null(ReflectionUtils.GetTypeByQualifiedName("Nowhere"));
        Assert.Equal(typeof(PairIntLong), ReflectionUtils.GetType("IntLong", "Mirkel"));
        Assert.Equal("", ReflectionUtils.GetQualifiedName("Nowhere", "Mirkel"));
    }

    [Fact]
    public void A_lookup_that_fails_is_logged_braces_and_all()
    {
        using var run = HeadlessRun.Start(_ => { });

        // The braces would count as a placeholder if the name were used as a format string; the
        // log must show them unchanged.
        Assert.Null(ReflectionUtils.GetTypeByQualifiedName("{1},a=,=,"));

        // Only the start is compared, because the exception's own text follows.
        Assert.StartsWith(
            "Reflection - Get Type by Qualified Name : Can't find the type - {1},a=,=, - with the exception.System.",
            Assert.Single(run.Lines));
    }

    [Fact]
    public void A_singletons_members_are_written_by_name_and_a_miss_says_so()
    {
        Type type = typeof(Stove);

        Assert.True(ReflectionUtils.SetSingletonField(type, "Instance", "logs", 4, true, PublicStatic));
        Assert.True(ReflectionUtils.SetSingletonProperty(type, "Instance", "Heat", 70, true, PublicStatic));
        // Smoke has no setter, so the write reports false.
        Assert.False(ReflectionUtils.SetSingletonProperty(type, "Instance", "Smoke", 9, true, PublicStatic));
        // Apart from the value, only the flag differs from the first call. The write fails, and
        // logs is still 4 below.
        Assert.False(ReflectionUtils.SetSingletonField(type, "Instance", "logs", 9, false, PublicStatic));

        Assert.Equal(4, ReflectionUtils.GetSingletonField(type, "Instance", "logs", true, PublicStatic));
        Assert.Equal(70, ReflectionUtils.GetSingletonProperty(type, "Instance", "Heat", true, PublicStatic));
    }
}
