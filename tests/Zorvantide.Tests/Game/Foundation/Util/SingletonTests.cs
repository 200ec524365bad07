namespace Zorvantide.Tests.Foundation;

public sealed class SingletonTests : WidgetBench
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_service_placed_in_the_scene_is_adopted_and_a_second_one_is_no_fault(int placed)
    {
        var services = Enumerable.Range(0, placed).Select(i => Show(new Service(), new Node($"service{i}"))).ToList();

        var adopted = Service.Instance;

        Assert.Contains(adopted, services);
        Assert.Same(adopted, Service.Instance);
        Assert.Equal(placed, Stage.Root.GetAllInChildren<Service>().Count);
    }

    private sealed class Service : Singleton_Template<Service>;
}
