# Shared by ./run, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What the game needs to draw its texts, and what it needs beyond that to open a window.
text_packages=(libfontconfig1 fonts-noto-core fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)

# need PACKAGE...: installs those of the Debian packages that are missing. Other systems are told what to install.
need() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v apt-get >/dev/null; then
        command -v fc-list >/dev/null && [ -n "$(fc-list 'Noto Sans')" ] ||
            echo "Lanefall needs your system's equivalents of these Debian packages: $*" >&2
        return 0
    fi

    local package missing=() sudo=()
    for package in "$@"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing what is missing: ${missing[*]}" >&2
    [ "$(id -u)" = 0 ] || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq >&2 &&
        "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
        echo "Could not install them. Please install: ${missing[*]}" >&2
}

# build PROJECT: builds in Release, and speaks only when that fails.
build() {
    command -v dotnet >/dev/null || { echo "Lanefall needs the .NET 10 SDK: 'dotnet' was not found." >&2; exit 1; }
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet -tl:off -clp:NoSummary 2>&1) || { echo "$output" >&2; exit 1; }
}
