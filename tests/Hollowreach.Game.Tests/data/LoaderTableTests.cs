using System.Reflection;
using Hollowreach.Game.Data;
using Hollowreach.Game.Data.Sheets;

namespace Hollowreach.Game.Tests.Data;

/// <summary>The table of sets and their row loaders names every definition set once, and each has one loader.</summary>
public sealed class LoaderTableTests
{
    // The string set loads at the start step; these two are defined but never read.
    private static readonly Type[] NotInTheTable = [typeof(DataStrings), typeof(DataShop), typeof(DataStoryEvent)];

    private static Type[] DefinitionSets() =>
        typeof(BData).Assembly.GetTypes()
            .Where(t => t.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition() == typeof(SheetSet<>))
            .Except(NotInTheTable).ToArray();

    [Fact]
    public void Every_definition_set_is_in_the_table_exactly_once()
    {
        Type[] sets = DefinitionSets();
        Assert.Equal(38, sets.Length);
        Assert.Equal(sets.Select(t => t.Name).Order(), BData.LoadOrder.Select(s => s.SetType.Name).Order());
        Assert.Equal(BData.LoadOrder.Length, BData.LoadOrder.Select(s => s.SetType).Distinct().Count());
    }

    [Fact]
    public void Every_definition_set_has_exactly_one_row_loader()
    {
        MethodInfo[] loaders = typeof(BData).GetMethods(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(m => m.Name == "LoadRow").ToArray();
        foreach (Type set in DefinitionSets())
        {
            Type param = set.GetNestedType("Param")!;
            Assert.Single(loaders, m => m.GetParameters() is [{ } row, { } at] && row.ParameterType == param && at.ParameterType == typeof(SheetRow));
        }
        Assert.Equal(DefinitionSets().Length, loaders.Length);
    }
}
