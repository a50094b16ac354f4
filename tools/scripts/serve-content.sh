#!/usr/bin/env bash
# Serves a folder that './dev content pack' wrote with Debian's nginx, on this machine only, until Ctrl+C:
#
#   tools/scripts/serve-content.sh FOLDER [PORT]
#
# The game then takes it as its content server with "contentServer": "http://127.0.0.1:PORT" (8080 by default).
# nginx runs with a configuration of its own, in a temporary folder, and logs every request it answers.
set -euo pipefail
source "$(dirname "$0")/common.sh"

folder=$(cd "${1:?Which folder? One that ./dev content pack wrote}" && pwd)
port=${2:-8080}
compgen -G "$folder/allver_*.ver.txt" >/dev/null ||
    { echo "$folder has no version index: pack it first with ./dev content pack $folder" >&2; exit 1; }

need nginx
command -v nginx >/dev/null || PATH=$PATH:/usr/sbin
command -v nginx >/dev/null || { echo "nginx is not installed" >&2; exit 1; }

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
cat >"$work/nginx.conf" <<CONF
daemon off;
worker_processes 1;
pid $work/nginx.pid;
error_log stderr warn;
events {}
http {
    access_log /dev/stdout;
    client_body_temp_path $work/body;
    proxy_temp_path $work/proxy;
    fastcgi_temp_path $work/fastcgi;
    uwsgi_temp_path $work/uwsgi;
    scgi_temp_path $work/scgi;
    types { text/plain txt; audio/mpeg mp3; image/png png; }
    default_type application/octet-stream;
    server {
        listen 127.0.0.1:$port;
        location /android/ { alias $folder/; }
    }
}
CONF

echo "Serving $folder as http://127.0.0.1:$port/android/ (Ctrl+C stops)" >&2
nginx -p "$work" -e stderr -c "$work/nginx.conf"
