/*
 * Checks that DesktopPlatform.LanguageOf turns a culture into the English name of its language and
 * drops the region, so that fr-FR and fr-CA both give French and es-419 gives Spanish.
 */
using System.Globalization;

namespace Pobo.Desktop.Tests;

public class LanguageTests
{
    /// <summary>The table names its languages in English, without a region.</summary>
    [Theory]
    [InlineData("fr-FR", "French")]
    [InlineData("fr-CA", "French")]
    [InlineData("es-419", "Spanish")]
    [InlineData("de-CH", "German")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("pt", "Portuguese")]
    [InlineData("en-GB", "English")]
    [InlineData("", "English")]
    public void The_system_language_is_named_as_the_table_names_it(string culture, string language) =>
        Assert.Equal(language, DesktopPlatform.LanguageOf(CultureInfo.GetCultureInfo(culture)));
}
