/*
 * Checks card numbers locally, then sends a card through GetToken to a loopback server and reads
 * the outcome. Tokenise is the path for the provider tests: it points CardApiRoot at the server,
 * fixes the reply, starts the routine and steps until the callback has filled the list. Outcomes
 * fall into three kinds: Ok with a token, Error with a message for the learner, and Exception for
 * a reply that can't be used.
 */
using Ruskel.Utilities;
using static Core.Stripe.Stripe;

namespace Core.Tests;

public sealed class CardTests : ApiTest
{
    private const string Number = "4111 1111 1111 1111";

    /// <summary>
    /// Type and validity are judged separately. Changing the last digit of the MasterCard number
    /// from 0 to 1 keeps its type but fails the check digit, whereas mixed separators, a trailing
    /// newline or Amex digits grouped 4-4-4-3 give no type at all.
    /// </summary>
    [Theory]
    [InlineData(Number, CreditCardTypeType.Visa, true)]
    [InlineData("4111-1111 1111-1111", null, false)]
    [InlineData("4111111111111111\n", null, false)]
    [InlineData("5105105105105100", CreditCardTypeType.MasterCard, true)]
    [InlineData("5105105105105101", CreditCardTypeType.MasterCard, false)]
    [InlineData("6011-1111-1111-1117", CreditCardTypeType.Discover, true)]
    [InlineData("3782 822463 10005", CreditCardTypeType.Amex, true)]
    [InlineData("3782 8224 6310 005", null, false)]
    [InlineData("3056 930902 5904", null, false)]
    public void A_number_needs_its_brands_layout_and_its_check_digit(
        string number,
        CreditCardTypeType? type,
        bool isValid
    )
    {
        Assert.Equal(type, CreditCardUtility.GetCardTypeFromNumber(number));
        Assert.Equal(isValid, CreditCardUtility.IsValidNumber(number));
        Assert.False(CreditCardUtility.IsValidNumber(number, CreditCardTypeType.Solo));
    }

    [Fact]
    public void The_card_goes_to_the_provider_as_a_form_and_not_into_the_log()
    {
        var outcome = Tokenise(Answer.Ok("""{"id":"tok_1"}"""));

        Assert.Equal((StripeResponseType.Ok, "tok_1"), (outcome.Type, outcome.Token?.Id));
        var request = Assert.Single(Server.Requests);
        Assert.Equal(("/v1/tokens", "Bearer key"), (request.Target, request.Headers["Authorization"]));
        // UnescapeDataString turns the escaped brackets back but leaves each plus sign, so the
        // spaces of the number show here as pluses.
        Assert.Equal(
            "card[number]=4111+1111+1111+1111&card[exp_month]=4&card[exp_year]=31&card[cvc]=123",
            Uri.UnescapeDataString(request.Body)
        );
        Assert.DoesNotContain(Logged(LogLevel.Info), line => line.Contains("4111"));
    }

    /// <summary>
    /// With a code, the caller's formatter words the message. With an empty one its result, which
    /// would be ": Too old", gives way to the general sentence.
    /// </summary>
    [Theory]
    [InlineData("expired", "expired: Too old")]
    [InlineData("", "We couldn't process your card. Please try again.")]
    public void A_refusal_is_worded_for_the_learner(string code, string message)
    {
        var body = Json.Write(
            new
            {
                error = new
                {
                    type = "card_error",
                    code,
                    message = "Too old",
                },
            }
        );
        var outcome = Tokenise(Answer.With(402, body));

        Assert.Equal(StripeResponseType.Error, outcome.Type);
        Assert.Equal((ErrorType.CardError, message), (outcome.Error?.Type, outcome.Error?.Message));
    }

    [Fact]
    public void An_unusable_reply_is_no_token_and_is_not_retried()
    {
        Answer[] answers = [Answer.Ok("{}"), Answer.With(502, "<html>"), Answer.HangUp];

        Assert.All(answers, answer => Assert.Equal(StripeResponseType.Exception, Tokenise(answer).Type));
        // Three answers and three requests mean one attempt each, even after a 502 or a dropped
        // connection.
        Assert.Equal(answers.Length, Server.Requests.Count);
    }

    private StripeResponse Tokenise(Answer answer)
    {
        ServiceSettings.Current = ServiceSettings.Current with { CardApiRoot = Server.Root };
        Server.Respond = _ => answer;
        var card = new Card
        {
            Number = Number,
            ExpMonth = "4",
            ExpYear = "31",
            CVC = "123",
        };
        List<StripeResponse> outcomes = [];
        Caller.StartRoutine(GetToken(card, outcomes.Add, "key", (code, message) => $"{code}: {message}"));
        StepUntil(() => outcomes.Count > 0);
        // Single also fails if the callback has been called twice by now.
        return Assert.Single(outcomes);
    }
}
