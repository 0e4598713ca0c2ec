/*
 * Maps TeX command names and typed characters to the nodes they stand for in a formula's tree. The
 * static constructor fills two tables from the string lists: one keyed by command name without its
 * backslash, which Named reads, and one keyed by sign, which Typed falls back on after its own
 * cases. The parser asks Typed about a bare character, and Named about a command inside text,
 * where a symbol gives its sign as a letter. The order of the lists matters, because a typed sign
 * that several commands share takes the node of the first. Formulas share these nodes, so the
 * parser varies one by copying it using "with".
 */
using static Quorvel.Engine.Formulas.MathNode;

namespace Quorvel.Engine.Formulas;

/// <summary>The commands that stand for one sign, name or space, and the roles of typed characters.</summary>
internal static class MathSymbols
{
    /// <summary>
    /// Names and signs alternate, parted by single spaces, as Define expects. Each line but the
    /// last must end in a space: without it "∂" and "kappa" would join into one word, and the pairs
    /// after them would shift.
    /// </summary>
    private const string Variables =
        "alpha α beta β gamma γ delta δ epsilon ϵ varepsilon ε zeta ζ eta η theta θ vartheta ϑ iota ι partial ∂ "
        + "kappa κ lambda λ mu μ nu ν xi ξ omicron ο pi π varpi ϖ rho ρ varrho ϱ sigma σ varsigma ς tau τ "
        + "upsilon υ phi ϕ varphi φ chi χ psi ψ omega ω hbar ħ imath ı jmath ȷ varkappa ϰ digamma ϝ "
        + "varGamma Γ varDelta Δ varTheta Θ varLambda Λ varXi Ξ varPi Π varSigma Σ varUpsilon Υ varPhi Φ "
        + "varPsi Ψ varOmega Ω hslash ℏ";

    /// <summary>
    /// Some names are signs themselves: "% %" defines \% as the percent sign, while "| ‖" makes \|
    /// the double bar.
    /// </summary>
    private const string Ordinaries =
        "Gamma Γ Delta Δ Theta Θ Lambda Λ Xi Ξ Pi Π Sigma Σ Upsilon Υ Phi Φ Psi Ψ Omega Ω infty ∞ "
        + "Alpha Α Beta Β Epsilon Ε Zeta Ζ Eta Η Iota Ι Kappa Κ Mu Μ Nu Ν Omicron Ο Rho Ρ Tau Τ Chi Χ "
        + "iddots ⋰ adots ⋰ "
        + "nabla ∇ emptyset ∅ varnothing ∅ forall ∀ exists ∃ neg ¬ lnot ¬ angle ∠ triangle △ "
        + "square □ MathBox □ degree ° prime ′ ell ℓ aleph ℵ top ⊤ bot ⊥ checkmark ✓ vdots ⋮ ddots ⋱ "
        + "backslash \\ vert | Vert ‖ | ‖ % % $ $ & & # # _ _ euro € pounds £ dagger † "
        + "doublequote \" semiquote ' Re ℜ Im ℑ wp ℘ mho ℧ eth ð beth ℶ gimel ℷ daleth ℸ flat ♭ "
        + "natural ♮ sharp ♯ clubsuit ♣ diamondsuit ♢ heartsuit ♡ spadesuit ♠ surd √ measuredangle ∡ "
        + "sphericalangle ∢ complement ∁ Box □ Diamond ◇ blacksquare ■ lozenge ◊ bigstar ★ "
        + "blacktriangle ▲ triangledown ▽ blacktriangledown ▼ nexists ∄ Finv Ⅎ backprime ‵ "
        + "varDiamond ◇ copyright © circledR ® circledS Ⓢ yen ¥ S § P ¶ ddagger ‡ "
        + "dag † infin ∞ Bbbk 𝕜";

    /// <summary>
    /// Typed looks up "ast" and "cdot" by name for a typed * and ⋅, and that lookup throws if
    /// either is taken out of this list.
    /// </summary>
    private const string Binaries =
        "pm ± mp ∓ times × div ÷ cdot · ast ∗ star ⋆ circ ∘ bullet • cup ∪ cap ∩ setminus ∖ wedge ∧ "
        + "land ∧ vee ∨ lor ∨ oplus ⊕ ominus ⊖ otimes ⊗ odot ⊙ amalg ⨿ uplus ⊎ sqcup ⊔ "
        + "sqcap ⊓ wr ≀ diamond ⋄ bigtriangleup △ bigtriangledown ▽ triangleleft ⊲ triangleright ⊳ lhd ⊲ "
        + "rhd ⊳ unlhd ⊴ unrhd ⊵ oslash ⊘ bigcirc ◯ dotplus ∔ ltimes ⋉ rtimes ⋊ leftthreetimes ⋋ "
        + "rightthreetimes ⋌ curlywedge ⋏ curlyvee ⋎ circleddash ⊝ circledast ⊛ circledcirc ⊚ boxplus ⊞ "
        + "boxminus ⊟ boxtimes ⊠ boxdot ⊡ divideontimes ⋇ intercal ⊺ barwedge ⊼ veebar ⊻ "
        + "Cup ⋓ Cap ⋒ centerdot · smallsetminus ∖ cdotp ·";

    /// <summary>
    /// Some names occur twice, such as ll and neq. The later pair replaces the earlier, so both
    /// must give the same sign.
    /// </summary>
    private const string Relations =
        "leq ≤ le ≤ leqslant ≤ geq ≥ ge ≥ geqslant ≥ neq ≠ ne ≠ lt < less < gt > gtr > approx ≈ equiv ≡ "
        + "sim ∼ simeq ≃ cong ≅ propto ∝ ll ≪ gg ≫ in ∈ notin ∉ ni ∋ subset ⊂ supset ⊃ subseteq ⊆ "
        + "supseteq ⊇ perp ⊥ parallel ∥ mid ∣ nmid ∤ vdash ⊢ models ⊨ therefore ∴ because ∵ to → "
        + "rightarrow → leftarrow ← gets ← leftrightarrow ↔ uparrow ↑ downarrow ↓ updownarrow ↕ "
        + "nearrow ↗ searrow ↘ nwarrow ↖ swarrow ↙ Rightarrow ⇒ Leftarrow ⇐ Leftrightarrow ⇔ "
        + "longrightarrow ⟶ longleftarrow ⟵ longleftrightarrow ⟷ Longrightarrow ⟹ Longleftarrow ⟸ "
        + "Longleftrightarrow ⟺ mapsto ↦ rightleftharpoons ⇌ "
        + "prec ≺ succ ≻ preceq ⪯ succeq ⪰ sqsubset ⊏ sqsupset ⊐ sqsubseteq ⊑ sqsupseteq ⊒ bowtie ⋈ "
        + "Join ⋈ asymp ≍ doteq ≐ dashv ⊣ smile ⌣ frown ⌢ approxeq ≊ thicksim ∼ thickapprox ≈ backsim ∽ "
        + "backsimeq ⋍ eqsim ≂ lesssim ≲ gtrsim ≳ lessapprox ⪅ gtrapprox ⪆ lessgtr ≶ gtrless ≷ "
        + "leqq ≦ geqq ≧ lneq ⪇ gneq ⪈ lneqq ≨ gneqq ≩ nless ≮ ngtr ≯ nleq ≰ ngeq ≱ nsim ≁ ncong ≇ "
        + "nparallel ∦ nsubseteq ⊈ nsupseteq ⊉ subsetneq ⊊ supsetneq ⊋ Subset ⋐ Supset ⋑ vDash ⊨ "
        + "Vdash ⊩ Vvdash ⊪ nvdash ⊬ nvDash ⊭ triangleq ≜ circeq ≗ eqcirc ≖ bumpeq ≏ Bumpeq ≎ "
        + "risingdotseq ≓ fallingdotseq ≒ coloneqq ≔ eqqcolon ≕ ll ≪ lll ⋘ ggg ⋙ prec ≺ precsim ≾ "
        + "succsim ≿ trianglelefteq ⊴ trianglerighteq ⊵ ntriangleleft ⋪ ntriangleright ⋫ owns ∋ "
        + "varpropto ∝ between ≬ shortmid ∣ shortparallel ∥ notni ∌ "
        + "Uparrow ⇑ Downarrow ⇓ Updownarrow ⇕ longmapsto ⟼ hookrightarrow ↪ hookleftarrow ↩ "
        + "rightharpoonup ⇀ rightharpoondown ⇁ leftharpoonup ↼ leftharpoondown ↽ leftrightharpoons ⇋ "
        + "leadsto ⇝ rightsquigarrow ⇝ leftrightsquigarrow ↭ twoheadrightarrow ↠ twoheadleftarrow ↞ "
        + "rightarrowtail ↣ leftarrowtail ↢ looparrowright ↬ looparrowleft ↫ curvearrowright ↷ "
        + "curvearrowleft ↶ circlearrowright ↻ circlearrowleft ↺ Rrightarrow ⇛ Lleftarrow ⇚ "
        + "upharpoonright ↾ upharpoonleft ↿ downharpoonright ⇂ downharpoonleft ⇃ rightrightarrows ⇉ "
        + "leftleftarrows ⇇ rightleftarrows ⇄ leftrightarrows ⇆ upuparrows ⇈ downdownarrows ⇊ "
        + "multimap ⊸ nrightarrow ↛ nleftarrow ↚ nRightarrow ⇏ nLeftarrow ⇍ nleftrightarrow ↮ "
        + "nLeftrightarrow ⇎ Lsh ↰ Rsh ↱ restriction ↾ "
        + "vartriangleleft ⊲ vartriangleright ⊳ in ∈ isin ∈ ne ≠ neq ≠ approx ≈ equiv ≡ propto ∝ "
        + "gets ← eqslantless ⪕ eqslantgtr ⪖ lesseqgtr ⋚ gtreqless ⋛ doteqdot ≑ Doteq ≑ "
        + "precnsim ⋨ succnsim ⋩ nprec ⊀ nsucc ⊁ npreceq ⋠ nsucceq ⋡ "
        + "nmid ∤ nshortmid ∤ nshortparallel ∦ varsubsetneq ⊊ varsupsetneq ⊋";

    /// <summary>
    /// The bars of \lvert and \lVert open here and those of \rvert and \rVert close below, but a
    /// bar typed by itself stays ordinary, because vert and Vert are defined before them.
    /// </summary>
    private const string Openers =
        "{ { lbrace { lbrack [ langle ⟨ lfloor ⌊ lceil ⌈ lvert | lVert ‖ lgroup ⟮ llbracket ⟦ ulcorner ⌜ llcorner ⌞";
    private const string Closers =
        "} } rbrace } rbrack ] rangle ⟩ rfloor ⌋ rceil ⌉ rvert | rVert ‖ rgroup ⟯ rrbracket ⟧ urcorner ⌝ lrcorner ⌟";
    private const string Ellipses = "ldots … cdots ⋯ dotsb ⋯ dotsc … dotsi ⋯ dotsm ⋯ dotso … mathellipsis …";
    private const string Sums =
        "sum ∑ prod ∏ coprod ∐ bigcup ⋃ bigcap ⋂ bigvee ⋁ bigwedge ⋀ bigoplus ⨁ bigotimes ⨂ bigodot ⨀ "
        + "biguplus ⨄ bigsqcup ⨆";
    private const string Integrals = "int ∫ iint ∬ iiint ∭ oint ∮ oiint ∯ oiiint ∰ smallint ∫";

    /// <summary>
    /// Each word is both the command and the text it shows, so there are no pairs here. The names
    /// do not go into Characters: "sin" typed without a backslash is read as three variables.
    /// </summary>
    private const string Functions =
        "sin cos tan cot sec csc arcsin arccos arctan sinh cosh tanh coth sen tg log ln lg exp arg deg "
        + "dim ker hom arccot arcsec arccsc sgn";

    private const string FunctionsWithLimits = "lim max min sup inf det gcd lcm Pr";

    /// <summary>
    /// Each name must end in a word of three letters, because the constructor splits it there:
    /// limsup gives "lim" and "sup", projlim gives "proj" and "lim".
    /// </summary>
    private const string TwoWordFunctions = "limsup liminf injlim projlim";

    /// <summary>Commands that only guide how a printed page breaks or numbers its lines, which a formula here need not.</summary>
    private const string Ignored = "nobreak allowbreak relax displaylimits";

    /// <summary>
    /// Keys are case-sensitive, which keeps \gamma and \Gamma apart. Only the static constructor
    /// writes here.
    /// </summary>
    private static readonly Dictionary<string, MathNode> Commands = [];
    /// <summary>
    /// Holds signs from the paired lists only. A character that has its own case in Typed, such as
    /// "+", never gets as far as this table.
    /// </summary>
    private static readonly Dictionary<string, MathNode> Characters = [];

    /// <summary>
    /// An exception in here, as from a list with an odd number of words, makes each use of the
    /// class fail with a TypeInitializationException.
    /// </summary>
    static MathSymbols()
    {
        // Capital Greek is upright however it is written; only \varGamma and its kin slant.
        Define(Ordinaries, text => new Symbol(text));
        // Must follow Ordinaries: "Gamma Γ" has already claimed the typed Γ as upright, so
        // "varGamma Γ" adds only the slanted command.
        Define(Variables, text => new Symbol(text, IsVariable: true));
        // A typed △ stays the ordinary sign of \triangle, defined earlier, while \bigtriangleup
        // gives the same sign with binary spacing.
        Define(Binaries, text => new Symbol(text, AtomKind.Binary));
        // After Binaries, so a typed ⊲ is the binary \triangleleft and not the relation
        // \vartriangleleft.
        Define(Relations, text => new Symbol(text, AtomKind.Relation));
        Define(Openers, text => new Symbol(text, AtomKind.Open));
        Define(Closers, text => new Symbol(text, AtomKind.Close));
        Define(Ellipses, text => new Symbol(text, AtomKind.Inner));
        // Null is also what the parser sets for \displaylimits, so a sum starts as if that command
        // followed it; \limits and \nolimits replace it with true and false.
        Define(Sums, text => new Operator(text, IsLarge: true, StacksLimits: null));
        Define(Integrals, text => new Operator(text, IsLarge: true));
        foreach (var name in Functions.Split(' '))
            Commands[name] = new Operator(name);
        foreach (var name in FunctionsWithLimits.Split(' '))
            Commands[name] = new Operator(name, StacksLimits: null);

        // Names of two words are set with a thin space between them.
        foreach (var name in TwoWordFunctions.Split(' '))
            Commands[name] = new Operator(name[..^3] + " " + name[^3..], StacksLimits: null);

        // Set in Commands alone, so \colon is punctuation while a typed colon remains the relation
        // that Typed makes of it.
        Commands["colon"] = new Symbol(":", AtomKind.Punctuation);

        // The long arrows of logic, which take a thick space more on each side.
        Commands["implies"] = new Symbol("⟹", AtomKind.Relation);
        Commands["impliedby"] = new Symbol("⟸", AtomKind.Relation);
        Commands["iff"] = new Symbol("⟺", AtomKind.Relation);
        // The parser itself takes a \displaylimits that follows an operator; elsewhere the command
        // comes to this empty node.
        foreach (var name in Ignored.Split(' '))
            Commands[name] = Empty;
        // Widths are in eighteenths of an em, TeX's math units: 3 is thin, 4 medium, 5 thick. The
        // f matters, as 3 / 18 in whole numbers would be 0.
        Commands["!"] = new Space(-3 / 18f);
        Commands[","] = Commands["thinspace"] = new Space(3 / 18f);
        Commands[":"] = Commands[">"] = new Space(4 / 18f);
        Commands[";"] = new Space(5 / 18f);
        Commands["medspace"] = new Space(4 / 18f);
        Commands["thickspace"] = new Space(5 / 18f);
        Commands["negthinspace"] = new Space(-3 / 18f);
        Commands["negmedspace"] = new Space(-4 / 18f);
        Commands["negthickspace"] = new Space(-5 / 18f);

        // The spaces of text keep their width in scripts, for they are measured in the text's ems.
        Commands[" "] = new Space(5 / 18f, InTextEms: true);
        // Inside text the parser clears InTextEms on its copy, so there the space shrinks with
        // text set in a script.
        Commands["enspace"] = Commands["nobreakspace"] = Commands["space"] = new Space(0.5f, InTextEms: true);
        Commands["quad"] = new Space(1, InTextEms: true);
        Commands["qquad"] = new Space(2, InTextEms: true);
    }

    /// <summary>
    /// Gives one node per command name, so signs with several names, such as ≤ for \le and \leq,
    /// come up repeatedly, and spaces and the empty node are included.
    /// </summary>
    public static IEnumerable<MathNode> All => Commands.Values;

    /// <summary>What a command without arguments stands for, or null.</summary>
    public static MathNode? Named(string command) => Commands.GetValueOrDefault(command);

    /// <summary>What a character means when it is typed straight into a formula.</summary>
    public static MathNode Typed(string character) =>
        character switch
        {
            "-" or "−" or "–" => new Symbol("−", AtomKind.Binary),
            "+" => new Symbol(character, AtomKind.Binary),
            "*" => Commands["ast"],
            "⋅" => Commands["cdot"],
            "~" => Commands[" "],
            "=" or ":" => new Symbol(character, AtomKind.Relation),
            "(" => new Symbol(character, AtomKind.Open),
            ")" or "!" => new Symbol(character, AtomKind.Close),
            "," or ";" => new Symbol(character, AtomKind.Punctuation),
            _ => Characters.GetValueOrDefault(character)
                ?? new Symbol(character, IsVariable: char.IsLetter(character[0]) && !IsNumberSet(character)),
        };

    /// <summary>The double-struck form of a capital that names a set of numbers, or null.</summary>
    public static string? NumberSet(string letter) =>
        letter switch
        {
            "N" => "ℕ",
            "Z" => "ℤ",
            "Q" => "ℚ",
            "R" => "ℝ",
            "C" => "ℂ",
            _ => null,
        };

    /// <summary>
    /// These signs count as letters in Unicode, so without this test Typed would make a typed ℝ a
    /// variable. The set matches the results of NumberSet.
    /// </summary>
    private static bool IsNumberSet(string character) => character is "ℕ" or "ℤ" or "ℚ" or "ℝ" or "ℂ";

    /// <summary>
    /// Reads a list as pairs: "pm ± mp ∓" makes \pm and \mp commands, and ± and ∓ typed characters
    /// with the same nodes.
    /// </summary>
    private static void Define(string namesAndSigns, Func<string, MathNode> create)
    {
        // A doubled space would yield an empty word and turn the following signs into names.
        var words = namesAndSigns.Split(' ');
        for (var i = 0; i < words.Length; i += 2)
        {
            Commands[words[i]] = create(words[i + 1]);
            // TryAdd keeps the first node for a sign, where the line above lets the last
            // definition of a name win. An indexer here would let later lists change what typed
            // characters mean.
            Characters.TryAdd(words[i + 1], Commands[words[i]]);
        }
    }
}
