# Shared by ./play, ./test and ./playtest, which source it from the repository's root.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libx11-6 libxext6 libxi6 libgl1 libgl1-mesa-dri libegl1 libfontconfig1 fonts-dejavu-core fonts-wqy-microhei)
TEST_PACKAGES=(xvfb xauth xdotool x11-apps)

fail() {
    echo "$1" >&2
    exit 1
}

# On Debian and Ubuntu, installs those of the named packages that are missing, or says how to.
need_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=()
    for package; do
        dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    local advice="Some system packages are missing. Run: sudo apt-get install ${missing[*]}"
    if [ "$(id -u)" -ne 0 ]; then
        sudo -n true 2>/dev/null || fail "$advice"
        as_root=(sudo -n)
    fi

    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" apt-get update -qq >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null || fail "$advice"
}

need_dotnet() {
    command -v dotnet >/dev/null || fail "Flagpoint needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
}

# Builds a project or the solution in Release, and is silent unless that fails.
build() {
    need_dotnet
    local log
    log=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || fail "$log"
}

# Builds a program into its bin/ready, compiled ahead of time, which halves the wait for the menu and for a map.
# Where the compiler for that is not to be had, the program is built without. When no source, project or setting has
# changed since the last build, that build stands: asking the compiler would take seconds to find nothing to do.
build_ready() {
    need_dotnet
    local log ready="$1/bin/ready" stamp="$1/bin/ready/.built"
    local publish=(dotnet publish "$1" --configuration Release --output "$ready" --verbosity quiet)
    if [ -f "$stamp" ] && [ -z "$(changed_since "$stamp" "$1")" ]; then return 0; fi

    # Taken before the build, so that what changes during it is built next time.
    mkdir -p "$ready" && touch "$stamp.new"
    "${publish[@]}" -p:PublishReadyToRun=true &>/dev/null || log=$("${publish[@]}" 2>&1) || fail "$log"
    mv "$stamp.new" "$stamp"
}

# Names the first file or folder, of a project and of every source project and shared setting, newer than a stamp.
changed_since() {
    local root
    root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
    find "$2" "$root/src" "$root"/Directory.*.props "$root/scripts/prepare.sh" \( -name bin -o -name obj \) -prune \
        -o -newer "$1" -print -quit
}
