/*
 * Checks how BuildQuery turns an object's fields into parameters: null and ignored fields drop
 * out, and an array repeats its name for each element.
 */
using Description = System.ComponentModel.DescriptionAttribute;

namespace Core.Tests;

public sealed class QueryStringTests : AppTest
{
    public enum Order
    {
        [Description("best first")]
        Best,
        Newest,
    }

    [Theory]
    [InlineData("", true, "?page=1&text=a%26b&order=best%20first&order=Newest&order=7")]
    [InlineData("page", false, "?text=a&b&order=best first&order=Newest&order=7")]
    [InlineData("page text order", true, "?")]
    public void Fields_with_a_value_become_parameters(string ignored, bool encode, string query) =>
        Assert.Equal(query, QueryStringUtils.BuildQuery(new Search(), ignored.Split(' '), encode));

    public sealed class Search
    {
        public int page = 1;
        public string? absent;
        public string text = "a&b";
        /// <summary>
        /// An enum value is written as its description, else its name, else, like 7, its number.
        /// </summary>
        public Order[] order = [Order.Best, Order.Newest, (Order)7];
    }
}
