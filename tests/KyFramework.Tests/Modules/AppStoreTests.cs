/*
 * Checks when a review request launches the review flow and when it opens the store page instead.
 * FakeService plays both the service and the information it hands out, and notes its calls in one
 * list, to which Start also sends opened addresses. A test can therefore compare the whole order
 * of events as a single string.
 */
using Store = KyFramework.AppStore.AppStore;

namespace KyFramework.Tests;

public class AppStoreTests
{
    private const string Page = "https://store.test/store/apps/details?id=app";

    [Theory]
    [InlineData("https://store.test/", Page)]
    [InlineData("", "")]
    public void WithoutAReviewServiceTheStorePageOpensIfThereIsOne(string storeUrl, string expected) => Isolated.Run(() =>
    {
        var (run, service) = Start();
        (Store.StoreUrl, Store.CreateReviewService) = (storeUrl, null);

        Store.Init();
        Store.Review();
        run.Frames(2);

        Assert.Equal(expected, service.History);
    });

    /// <summary>
    /// Init makes the first request. A launch uses up its information even if it fails, so the
    /// second review has to ask again. A null answer is not kept either: the first review repeats
    /// the request and, on a second null, opens the page.
    /// </summary>
    [Theory]
    [InlineData(true, true, "request launch request launch")]
    [InlineData(true, false, $"request launch {Page} request launch {Page}")]
    [InlineData(false, true, $"request request {Page} request {Page}")]
    public void InformationServesOneLaunchAndAnyErrorEndsOnThePage(bool answers, bool launches, string expected) =>
        Isolated.Run(() =>
        {
            var (run, service) = Start();
            service.Launches = launches;
            service.Answer.SetResult(answers ? service : null);

            Store.Init();
            Store.Review();
            run.Frames(2);
            Store.Review();
            run.Frames(2);

            Assert.Equal(expected, service.History);
        });

    [Fact]
    public void AReviewCancelsWhateverStillWaits() => Isolated.Run(() =>
    {
        var (run, service) = Start();

        Store.Init();
        Store.Review();
        Store.Review();
        // The three requests share one task, so this answers them together. Just the last review
        // may go on to launch.
        service.Answer.SetResult(service);
        run.Frames(3);

        Assert.Equal("request request request launch", service.History);
    });

    private static (Run, FakeService) Start()
    {
        var service = new FakeService();
        Store.StoreUrl = "https://store.test";
        Store.CreateReviewService = () => service;
        App.OpenUrl = service.Calls.Add;
        return (Run.Start(), service);
    }

    private sealed class FakeService : IReviewService, IReviewInfo
    {
        public List<string> Calls { get; } = [];

        public string History => string.Join(' ', Calls);

        /// <summary>
        /// Can be completed once; requests made after that get the same finished answer
        /// immediately.
        /// </summary>
        public TaskCompletionSource<IReviewInfo?> Answer { get; } = new();

        public bool Launches { get; set; } = true;

        public Task<IReviewInfo?> RequestReviewFlow()
        {
            Calls.Add("request");
            return Answer.Task;
        }

        public Task<bool> LaunchReviewFlow()
        {
            Calls.Add("launch");
            return Task.FromResult(Launches);
        }
    }
}
