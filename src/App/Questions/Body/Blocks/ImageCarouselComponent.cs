/*
 * Shows pictures in a sliding gallery, with dots that follow the page. Init creates a page for
 * each usable address, then sizes the dots and rebuilds the slider.
 */
namespace Core.Questions;

/// <summary>Several pictures, a page each, over their dots.</summary>
public sealed class ImageCarouselComponent : Component
{
    private const float PageHeight = 560;

    private readonly ITemplate<ImagePlayer> imagesTemplate = Template(_ => WholePhoto(radius: Radius.Card));
    private readonly RectSlider imagesSlider;

    public ImageCarouselComponent(Node node)
        : base(node)
    {
        node.Holds(
            Column(
                Space.S,
                imagesSlider = Gallery().High(PageHeight).Grow(0),
                imagesSliderIndicator = PageDots()
            )
        );
        // Ties the dots to the slider: once it settles on a page, the indicator gets its value.
        imagesSlider.OnEndReposition.Bind(imagesSliderIndicator.SetValue);
    }

    public CarouselIndicator imagesSliderIndicator { get; }

    /// <summary>An empty address gets no page and no dot.</summary>
    public void Init(IEnumerable<string?> imageUrls)
    {
        var addresses = imageUrls.Where(url => !string.IsNullOrEmpty(url)).ToList();
        foreach (var address in addresses)
            imagesTemplate.Create(imagesSlider.content).Load(address);
        // Counts the filtered list, so three addresses of which one is empty give two pages and
        // two dots. The rebuild comes last, when the pages exist.
        imagesSliderIndicator.Initialize(addresses.Count);
        imagesSlider.Rebuild();
    }
}
