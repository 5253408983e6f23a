using System.Reflection;
using System.Text.RegularExpressions;

namespace Tests.Shared;

/// <summary>Every test is named as a sentence (words joined by underscores), so that a failing run reads as a list
/// of broken statements. Linked into each test project.</summary>
public partial class TestNamesTests
{
    [GeneratedRegex("^[A-Z][A-Za-z0-9]*(_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();

    [GeneratedRegex("[a-z][A-Z]")]
    private static partial Regex CamelHump();

    [Fact]
    public void Every_test_of_this_project_is_named_as_a_sentence()
    {
        var tests = typeof(TestNamesTests).Assembly.GetTypes()
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(m => m.GetCustomAttributes<FactAttribute>(true).Any())
            .ToList();
        Assert.NotEmpty(tests);
        var wrong = tests.Where(m => !Sentence().IsMatch(m.Name) || CamelHump().IsMatch(m.Name))
            .Select(m => $"{m.DeclaringType!.Name}.{m.Name}").ToList();
        Assert.True(wrong.Count == 0, "Name these tests as sentences, e.g. A_press_on_a_button_fires_its_click:\n" + string.Join("\n", wrong));
    }
}
