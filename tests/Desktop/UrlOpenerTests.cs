/*
 * Checks which strings go to the system's opener and in what form. StartInfo is inspected without
 * starting a process, and Open is called with strings it must refuse, which show up as a logged
 * error.
 */
using Carpool.Desktop;

namespace Carpool.Tests;

public sealed class UrlOpenerTests : EngineTest
{
    [Theory]
    [InlineData("mailto:a@b.c?subject=Hi%20there")]
    [InlineData("https://example.com/?q=';$(touch x)`id`|&")]
    public void AnAddressReachesTheOpenerWhole(string url)
    {
        var opener = SystemUrlOpener.StartInfo(url);

        Assert.False(opener.UseShellExecute);
        Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", opener.FileName);
        // The address is one element of the argument list and no shell is used, so quotes,
        // `$(...)` and `|` stay plain characters.
        Assert.Equal([url], opener.ArgumentList);
    }

    [Theory]
    [InlineData("/bin/sh")]
    [InlineData("file:///bin/sh")]
    [InlineData("sh")]
    [InlineData("--help")]
    [InlineData("")]
    public void WhatNamesAFileOrNothingIsRefused(string url)
    {
        new SystemUrlOpener().Open(url);

        Assert.Contains("is not an address", Assert.Single(Host.TakeErrors()));
    }
}
