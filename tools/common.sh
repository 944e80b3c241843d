# Shared by the scripts at the top of the repository.

# Builds a project or the solution, silently unless it fails.
build() {
    command -v dotnet >/dev/null || { echo "Kerbside needs the .NET 10 SDK." >&2; exit 1; }
    local log
    log=$(dotnet build "$1" --configuration Release --verbosity quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
}

# On a Linux machine without a display, starts a virtual screen that lasts as long as the calling script.
ensure_display() {
    [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ] || return 0
    command -v Xvfb >/dev/null || { echo "There is no display, and Xvfb is not installed." >&2; exit 1; }
    local number
    exec 7< <(exec Xvfb -displayfd 1 -screen 0 2560x1440x24 -nolisten tcp -noreset 2>/dev/null)
    trap "kill $!" EXIT
    read -r number <&7
    export DISPLAY=":$number"
}
