# Shared by ./play, ./dev and ./test. Everything here writes to standard error only.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages. Drawing needs the first list, even without a screen; a window and sound need the second.
drawing_packages=(libfontconfig1 fonts-quicksand fonts-wqy-microhei)
window_packages=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

say() {
    echo "$*" >&2
}

fail() {
    say "$*"
    exit 1
}

require_dotnet() {
    command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and dotnet is not on the PATH."
}

# Installs those of the named packages that are missing. Other systems than Debian's bring their own fonts and libraries.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]} > 0)) || return 0

    if ((EUID != 0)); then
        command -v sudo >/dev/null || fail "Run this as root first: apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    say "Installing ${missing[*]}"
    # One unreachable source fails the update, yet the packages may well come from another.
    "${as_root[@]}" apt-get -qq update >&2 || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get -qq -o DPkg::Lock::Timeout=120 install --yes --no-install-recommends "${missing[@]}" >/dev/null ||
        fail "Could not install ${missing[*]}."
}

# Folders are included, so that a deleted or renamed file counts as a change.
changed_since() {
    [[ -n $(find "$root"/{src,devtools,assets} "$root"/Directory.* -newer "$1" -print -quit) ]]
}

# Builds a project in Release unless nothing changed since its last build, then becomes that program.
build_and_run() {
    local project=$1 name=${1##*/}
    shift
    local program=$root/artifacts/bin/$name/release/$name.dll stamp=$root/artifacts/$name.built log
    mkdir -p "$root/artifacts"
    (
        # Commands started side by side take turns to build.
        if command -v flock >/dev/null; then
            flock 9
        fi
        if [[ ! -f $program || ! -f $stamp ]] || changed_since "$stamp"; then
            say "Building $name"
            touch "$stamp.started"
            log=$(dotnet build "$root/$project" --configuration Release --verbosity quiet 2>&1 9>&-) || fail "$log"
            mv "$stamp.started" "$stamp"
        fi
    ) 9>"$root/artifacts/build.lock"
    exec dotnet "$program" "$@"
}
