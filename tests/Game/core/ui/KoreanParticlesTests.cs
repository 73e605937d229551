/*
 * Checks that Fit replaces a written pair of Korean particles, such as 을(를), with the one form
 * that suits the sound before it. The choice turns on how the preceding word or number ends when
 * read aloud.
 */
using Tessivar.Game;

namespace Tessivar.Tests;

public sealed class KoreanParticlesTests
{
    /// <summary>
    /// Markup between word and pair is looked through, and a number goes by its reading: 10000 ends
    /// in a consonant, 1000000000000 does not. A pair may be written either way round, and it stays
    /// whole if no readable word precedes it.
    /// </summary>
    [Theory]
    [InlineData("20을(를) 더해", "20을 더해")]                     // 이십: ends in ㅂ
    [InlineData("2을(를) 더해", "2를 더해")]                       // 이
    [InlineData("<color=#FFFF00>20</color>을(를) 더해", "<color=#FFFF00>20</color>을 더해")]
    [InlineData("<color=#FFFF00>15%</color>을(를)", "<color=#FFFF00>15%</color>를")]
    [InlineData("0이(가)", "0이")]                                 // 영
    [InlineData("1,000은(는)", "1,000은")]                         // 천
    [InlineData("10000이(가)", "10000이")]                         // 만
    [InlineData("1000000000000은(는)", "1000000000000는")]         // 조
    [InlineData("2.5을(를)", "2.5를")]                             // 이 점 오
    [InlineData("열쇠(으)로 열기", "열쇠로 열기")]
    [InlineData("물(으)로", "물로")]                               // ㄹ takes 로
    [InlineData("7(으)로", "7로")]                                 // 칠
    [InlineData("3(으)로", "3으로")]                               // 삼
    [InlineData("검과(와) 방패와(과) 돌", "검과 방패와 돌")]
    [InlineData("돌이(가) 둘이(가)", "돌이 둘이")]
    [InlineData("Key을(를)", "Key을(를)")]                         // a word it cannot read keeps the pair
    [InlineData("을(를) 처음", "을(를) 처음")]
    [InlineData("Restores 20% plus 20.", "Restores 20% plus 20.")]
    public void A_pair_takes_the_form_that_the_word_before_it_calls_for(string text, string expected) =>
        Assert.Equal(expected, KoreanParticles.Fit(text));
}
