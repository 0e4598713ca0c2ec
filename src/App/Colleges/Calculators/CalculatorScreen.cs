/*
 * Shows a calculator's inputs as editable rows and recalculates on each change. Opening creates a
 * SavingsCalculator, asks it for its parameters and builds a row for each according to its type. A
 * row's change handler stores the new value in its parameter object, and Calculate then passes the
 * same objects back to the calculator. The parameter objects therefore hold the state, and the
 * rows only mirror it.
 */
namespace Core.Colleges;

/// <summary>A calculator's inputs under its result, which follows every change.</summary>
public sealed partial class CalculatorScreen : ScreenController
{
    /// <summary>
    /// Null until a calculator has been opened; Calculate then shows a bare "$".
    /// </summary>
    private Calculador? calculator;
    private List<CalculadorParam> parameters = [];

    public override void Open()
    {
        // A new calculator on each opening drops earlier entries and brings back the starting
        // values. Calculate has to follow, because the overload builds the rows without working
        // out a result.
        Open(new SavingsCalculator());
        Calculate();
    }

    public void Open(Calculador calculator)
    {
        Repository.GetCalculators(this, OnResults, RequestSettings.Background);
        this.calculator = calculator;
        parameters = calculator.GetParams();
        // Clears rows left from an earlier opening, which would otherwise stand above the new
        // ones.
        paramObjects.DestroyChildren();
        parameters.ForEach(CreateObjectForParam);

        Chrome.TopBarMain.TakeAndHide(this);
        Chrome.TopBar.TakeAndHide(this);
        Chrome.BottomBar.Show(this);
        Chrome.BottomBar.SetActive(true, Chrome.BottomBar.calculatorsButton);
        base.Open();
    }

    public override void Close()
    {
        paramObjects.DestroyChildren();
        base.Close();
    }

    public void Calculate() =>
        result.Text = calculator is null ? "$" : Writing.Price(calculator.Calculate(parameters));

    /// <summary>Only the built-in calculator is offered, whatever the catalogue lists.</summary>
    private static void OnResults(CalculatorModel[]? catalogue) { }

    private void CreateObjectForParam(CalculadorParam param)
    {
        // The list's order becomes the order of the rows. A parameter of a type without a case
        // gets no row and keeps its value.
        switch (param)
        {
            case CalculatorParamInt whole:
                // Empty or unreadable text counts as 0, so the result stays available while the
                // user is typing.
                AddInput(whole, InputContentType.Integer, input => CalculatorParamInt.Read(input.Text) ?? 0);
                break;
            case CalculatorParamDouble number:
                AddInput(
                    number,
                    InputContentType.Decimal,
                    input => CalculatorParamDouble.Read(input.Text) ?? 0
                );
                break;
            case CalculatorParamPercent percent:
                AddInput(percent, InputContentType.Decimal, ReadPercentage);
                break;
            case CalculatorParamSelect select:
                AddDropdown(select);
                break;
        }
    }

    /// <summary>Rewrites a percentage that is out of range.</summary>
    private static double ReadPercentage(TextField input)
    {
        var typed = CalculatorParamDouble.Read(input.Text) ?? 0;
        var allowed = Math.Clamp(typed, 0, CalculatorParamPercent.Whole);
        // Typing 150 leaves 100 in the field, and -5 leaves 0. Text in range is not touched, so a
        // half-typed "2." can be continued.
        if (allowed != typed)
            input.Text = allowed.ToString(Host.Current.Culture);
        return allowed;
    }

    private void AddInput<T>(TypedCalculadorParam<T> param, InputContentType type, Func<TextField, T> read)
        where T : struct, IFormattable
    {
        var row = paramObjects.Add(Field(type: type).Named(param.id));
        row.Label.Shown(true).Saying(param.name);
        row.placeholderComponent.Text = "0";
        // Filled silently and before the handler is bound, so the starting value does not count as
        // a change.
        row.inputField.SetSilently(param.value.ToString(null, Host.Current.Culture));
        row.inputField.Changed.Bind(_ => Change(param, read(row.inputField)));
    }

    private void AddDropdown(CalculatorParamSelect param)
    {
        var row = paramObjects.Add(Dropdown().Named(param.id));
        row.Caption.Shown(true).Saying(param.name);
        row.AddOptions(param.options);
        // Index 0 matches the default value of a new select parameter; an empty list has no first
        // option to pick.
        if (param.options.Length > 0)
            row.SetIndex(0);
        row.OnChangeValue.Bind(index => Change(param, index));
    }

    private void Change<T>(TypedCalculadorParam<T> param, T value)
        where T : struct
    {
        // Stored first, because Calculate reads the value from the parameter.
        param.value = value;
        Calculate();
    }
}
