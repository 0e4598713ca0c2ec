/*
 * Follows money from a charge or a payment page to the tutoring credits of a learner. A payment
 * first yields a transaction, which the app redeems through buyCredits or which reaches the
 * balance by itself after a while; either way it may count once. The learner starts with 20
 * credits, so each expected balance is 20 plus what was paid for.
 */
using System.Net;
using Quorvel.LocalServer.Controls;

namespace Quorvel.LocalServer.Tests;

public sealed class PaymentTests : ServerTest
{
    public PaymentTests() => Become(SampleLearner.HalfWay);

    [Fact]
    public async Task A_transaction_is_worth_what_was_paid_once_and_only_to_its_owner()
    {
        var (owner, transaction) = (Me, await Charge(999));
        // Until it is redeemed, an equal charge returns the same transaction, so a repeated
        // request does not pay twice; the last line shows that a new one starts after that.
        Assert.Equal(transaction, await Charge(999));
        Become(SampleLearner.Onboarded);
        await Refused("POST tutors/buyCredits", Purchase(transaction));

        Me = owner;
        await Refused("POST tutors/buyCredits", Purchase("made-up"));
        await Ok("POST tutors/buyCredits", Purchase(transaction));
        await Ok("POST tutors/buyCredits", Purchase(transaction));
        // 999 cents buy 10 credits, so 20 becomes 30. The second redemption is accepted but adds
        // nothing.
        Assert.Equal(30, await Balance());
        Assert.NotEqual(transaction, await Charge(999));
    }

    [Fact]
    public async Task A_payment_that_the_app_never_redeems_still_reaches_the_balance()
    {
        var transaction = await Charge(4000);
        Assert.Equal(20, await Balance());

        // By now the unredeemed 4000 cents have been credited as 40, and redeeming them late must
        // leave the balance at 60.
        Server.Controls.AdvanceClock(TimeSpan.FromMinutes(5));
        Assert.Equal(60, await Balance());
        await Ok("POST tutors/buyCredits", Purchase(transaction));
        Assert.Equal(60, await Balance());
    }

    /// <summary>
    /// The providers write the same price differently, 2399 in cents and 23.99 in whole units. The
    /// confirmation text ends where the visit is appended.
    /// </summary>
    [Theory]
    [InlineData("stripe", "2399", "customer/{me}/transaction/")]
    [InlineData("paypal", "23.99", "Students/{me}/PayPalTransaction?token=")]
    public async Task A_page_pays_once_with_the_proof_that_the_app_fetched_for_that_learner_and_visit(
        string provider,
        string price,
        string confirmation
    )
    {
        var (visit, owner) = (Guid.NewGuid(), Me);
        var proof = await Ok($"POST customer/{{me}}/checkout/{provider}/{visit}");
        Become(SampleLearner.HalfWay);
        var strangersProof = await Ok($"POST customer/{{me}}/checkout/{provider}/{visit}");
        Me = owner;

        // None of these refusals may use up the visit, because the right proof must still work
        // afterwards.
        Assert.Equal(HttpStatusCode.BadRequest, await Pay(price, null));
        Assert.Equal(HttpStatusCode.BadRequest, await Pay(price, strangersProof));
        Assert.Equal(HttpStatusCode.BadRequest, await Pay("0", proof));
        Assert.Equal("", await Ok($"GET {confirmation}{visit}"));
        Assert.Equal(HttpStatusCode.OK, await Pay(price, proof));
        Assert.Equal(HttpStatusCode.BadRequest, await Pay(price, proof));
        // Even a freshly fetched proof cannot pay for a visit that is already paid.
        var again = await Ok($"POST customer/{{me}}/checkout/{provider}/{visit}");
        Assert.Equal(HttpStatusCode.BadRequest, await Pay(price, again));

        await Ok("POST tutors/buyCredits", Purchase(await Ok($"GET {confirmation}{visit}")));
        // Moves past the moment of automatic crediting, so that a double credit would show: 20 and
        // 25 make 45.
        Server.Controls.AdvanceClock(TimeSpan.FromMinutes(5));
        Assert.Equal(45, await Balance());

        // Reads Me when called, so the route names whoever is signed in at that moment.
        async Task<HttpStatusCode> Pay(string amount, string? withProof)
        {
            var query = withProof is null ? "" : $"?proof={withProof}";
            using var route = new StringContent(
                $"#/{provider}/key/{Me}/{visit}/{amount}/USD/en/android{query}"
            );
            using var reply = await Http.PostAsync(Server.Roots.Payments, route);
            return reply.StatusCode;
        }
    }

    /// <summary>
    /// The first case has a known provider and a bad visit, the second a well-formed visit and an
    /// unknown provider.
    /// </summary>
    [Theory]
    [InlineData("stripe", "not-a-guid")]
    [InlineData("bank", "6f9619ff-8b86-d011-b42d-00c04fc964ff")]
    public async Task A_proof_is_only_for_a_visit_to_a_payment_page(string provider, string visit) =>
        await Refused($"POST customer/{{me}}/checkout/{provider}/{visit}");

    /// <summary>
    /// Claims 1000 credits at a cost of 1, numbers that the server must ignore in favour of what
    /// was paid.
    /// </summary>
    private object Purchase(string transaction) =>
        new
        {
            studentId = Me,
            PaymentToken = transaction,
            tutoringCredits = new { credits = 1000, cost = 1 },
        };

    private async Task<int> Balance() => (await Get("accounts/{me}/quickinfo")).Int("tutoringCredits");

    private async Task<string> Charge(int cents)
    {
        var card = (await Get("customer/{me}/PaymentMethods")).Text("data.0.id");
        return await Ok("POST customer/{me}/Charge", new { Amount = cents, PaymentMethodId = card });
    }
}
